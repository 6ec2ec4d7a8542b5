/*
 * Checks effects that are tied to something else: two follow a player or an item, and the rod's
 * glow belongs to one life of the player. Each Update receives the current player and the items on
 * the map, and a test makes the effect end by changing what it passes in or by asking for the
 * removal. The two that follow share AssertBowsOut, which checks that they leave only after a last
 * animation.
 */
using Frothwick.Model;
using Frothwick.Model.Effects;
using EffectType = Frothwick.Model.Base.Effect.Type;

namespace Frothwick.Tests.ModelTests;

public sealed class EffectTests
{
    private readonly Playground field = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCarryBubbleFollowsThePlayerUntilItIsDismissedOrAlone(bool isDismissed)
    {
        var effect = new CarryBubbleEffect(9, new(EffectType.CarryBubbleEffect, field.Player));
        field.Place(8, 9);
        // The end of the first animation is what lets the next update move the effect on to Idle.
        effect.AnimationEnd();
        effect.Update(field.Player, []);
        // The bubble sits 2 below the player, who stands at (8, 9).
        Assert.Equal(("Idle", new Vector2(8, 7)), (effect.ExportAnimation.StatusName, effect.HitBox.Position));

        if (isDismissed)
        {
            effect.RemoveAnimation();
        }

        // In the dismissed case the player is still passed in, so that only RemoveAnimation can be
        // the cause; in the other case the missing player is.
        AssertBowsOut(effect, () => effect.Update(isDismissed ? field.Player : null, []));
    }

    [Fact]
    public void TheLockBubbleBurstsWhenItsItemIsGone()
    {
        var item = new Item(5, new(1, new Vector2(10, 10), 0), new());
        var effect = new ItemLockBubbleEffect(9, new(EffectType.ItemLockEffect, item));
        item.SetPosition(12, 3, null);
        effect.Update(null, [item]);
        // Unlike the carry bubble, this one sits exactly on what it follows.
        Assert.Equal(("Idle", new Vector2(12, 3)), (effect.ExportAnimation.StatusName, effect.HitBox.Position));

        AssertBowsOut(effect, () => effect.Update(null, []));
    }

    [Fact]
    public void TheRodGlowDoesNotPassToTheNextLife()
    {
        var effect = new RodChangeEffect(9, new(EffectType.RodChangeEffect, field.Player));
        effect.Update(field.Player, []);
        Assert.False(effect.CanRemove, "The rod's glow went within its own life.");

        // Somebody is still passed in, but it is another Player object, and the glow goes at the
        // first update that sees it, with no last animation.
        effect.Update(new Player(2, 1, 0, true, false, false), []);
        Assert.True(effect.CanRemove, "The rod's glow passed to the next life.");
    }

    private static void AssertBowsOut(Model.Base.Effect effect, Action update)
    {
        // A full second in the Remove animation does not end the effect; that takes AnimationEnd
        // and one more update.
        Steps.For(1, update);
        Assert.Equal(("Remove", false), (effect.ExportAnimation.StatusName, effect.CanRemove));

        effect.AnimationEnd();
        update();
        Assert.True(effect.CanRemove, "The effect is still there after its last animation.");
    }
}
