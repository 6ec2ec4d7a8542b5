/*
 * Checks the order, colour and placement of what is drawn. Tests hang small sprites under the
 * world's root, build a DrawList from it and read the quads back, each texture being named after
 * its object.
 */
namespace Frothwick.Tests.EngineTests;

public sealed class DrawListTests
{
    private readonly World world = new();

    [Fact]
    public void QuadsSortByLayerThenOrderThenTreeAndAGroupStaysTogether()
    {
        // Layer outranks order: at -9 this would come first, yet it is drawn last.
        Add("menu", world.Root, order: -9).Layer = 1;
        SceneObject group = Add("group", world.Root, order: 5);
        group.IsSortingGroup = true;
        // Inside the group, orders count only among its members, so 99 does not lift this above
        // the puppet, whose 5 ties with the group's and follows it in the tree.
        Add("over", group, order: 99);
        Add("under", group, order: -1);
        Add("part", Add("puppet", world.Root, order: 5), order: null);
        Add("front", world.Root, order: 6);
        Add("hidden", world.Root, order: 0).SetActive(false);

        DrawList list = new DrawList().Build(world.Root);

        Assert.Equal(
            ["under", "group", "over", "puppet", "part", "front", "menu"],
            Enumerable.Range(0, list.Count).Select(i => list[i].Texture.Path));
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1, 2)]
    public void ADoubledColourIsNeutralAtGreyAndAddsLightAboveIt(float level, int quads)
    {
        // Doubling turns 0.5 into plain white in one quad. Level 1 becomes 2, which takes a white
        // quad and a second, additive one for the excess.
        var actor = new SceneObject("actor") { IsColorDoubled = true, Color = new Color(level, level, level) };
        Add("part", actor, order: null);

        DrawList list = new DrawList().Build(world.Root);

        Assert.Equal(quads, list.Count);
        Assert.Equal((Color.White, quads == 2), (list[quads - 1].Color, list[quads - 1].IsAdditive));
    }

    [Fact]
    public void MirroringFollowsRotation()
    {
        var image = new SceneObject("image") { Rotation = 30, IsMirrored = true };
        var nose = new SceneObject("nose", image) { LocalPosition = Vector2.Right };
        // Rotation takes the nose to 30 degrees and mirroring then to 150; the reverse order would
        // give 210.
        Assert.True(nose.Position == Vector2.FromDegrees(150), $"The nose is at {nose.Position}.");
    }

    private static SceneObject Add(string name, SceneObject parent, int? order) =>
        new(name, parent) { Order = order, Sprite = new Sprite(name, new Texture(name, 1, 1), default, default) };
}
