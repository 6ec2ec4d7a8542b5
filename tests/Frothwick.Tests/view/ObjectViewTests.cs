/*
 * Checks what a view shows after it has been synced with a model. A test sets state on the model,
 * passes it to the view's Update and then reads sprites, animator or transforms; where time
 * matters, the world is ticked after each Update. The model is a field, but xUnit builds the class
 * anew for each case, so nothing carries over between tests.
 */
using Frothwick.Model.Export;
using Frothwick.Tests.BossTests;

namespace Frothwick.Tests.ViewTests;

public sealed class ObjectViewTests : ViewTest
{
    private readonly Model.Base.Object model = new(new(1, 200, 201), new(new Vector2(7, 3), 2, 2));

    private static View.Object Hero() => Make<View.Object>("Players/Pimmot_Pr");

    [Theory]
    [InlineData(Animation.OFF, "MMMMMMMM")]
    [InlineData(Animation.HIDDEN, "SSSSSSSS")]
    [InlineData(0.025f, "MSSMMSSM")]
    public void TheSubImageShowsExactlyWhileTheMainOneIsOff(float blink, string frames)
    {
        View.Object view = Hero();
        model.SetExportAnimation(new Animation("Idle", Color.Gray, 1, blink, true, Animation.OFF, Color.White, Animation.ALL_IMAGES));

        string seen = "";
        for (int i = 0; i < frames.Length; i++)
        {
            view.Update(model);
            World.Tick();
            // Adds one letter for each lit renderer, so a frame with both lit would add "MS" and
            // one with neither would add nothing. Either would break the match with the expected
            // string, which has exactly one letter per frame.
            seen += (view.SpriteRenderer?.IsActive == true ? "M" : "") + (view.SubSpriteRenderer?.IsActive == true ? "S" : "");
        }

        Assert.Equal(frames, seen);
    }

    [Fact]
    public void APauseFreezesTheClipAndTheFlash()
    {
        View.Object view = Hero();
        model.SetExportAnimation(new Animation("Idle", Color.Gray, 2, Animation.OFF, true, 0.1f, Color.White, Animation.ALL_IMAGES));
        Wait(0.15f, () => view.Update(model));
        model.AnimationPause(Config.Pause.ROD);

        Wait(0.1f, () => view.Update(model));

        // The clip stands at 0.3, twice the 0.15 seconds before the pause; had it run on, the next
        // 0.1 seconds would have taken it to 0.5.
        Assert.Equal(0.3f, view.Animator?.StateTime ?? 0, 0.001f);
        Assert.Equal(Color.White, view.SpriteRenderer?.Color);
    }

    [Fact]
    public void AnOffsetInTheVeryFirstSyncIsMirroredAndLaterUndone()
    {
        View.Object view = Hero();
        // Read before the first Update, since that sync already moves the image.
        Vector2? rest = view.ImageObject?.LocalPosition;
        model.SetImageDirection(Vector2.Left);
        model.SetRotation(30, new Vector2(0.5f, 1));
        Wait(0.1f, () => view.Update(model));
        // Facing left turns the X offset of 0.5 into -0.5, while Y and the angle stay as given.
        Assert.True(view.ImageObject is { LocalPosition: (-0.5f, 1), IsMirrored: true, Rotation: 30 }, $"The image is at {view.ImageObject?.LocalPosition}, mirrored: {view.ImageObject?.IsMirrored}, turned by {view.ImageObject?.Rotation}.");

        model.ResetRotation();
        view.Update(model);

        Assert.Equal(rest, view.ImageObject?.LocalPosition);
        // The offset moves the image inside the view; the view itself stays at the model's
        // position.
        Assert.Equal(new Vector2(7, 3), view.SceneObject.Position);
    }

    [Fact]
    public void AHiddenViewKeepsItsCommandForWhenItIsShown()
    {
        View.Object view = Hero();
        view.SceneObject.SetActive(false);
        model.SetExportAnimation(new Animation("Walk", Color.Gray, 1));
        view.Update(model);

        view.SceneObject.SetActive(true);
        // No new command is set before this second Update, so "Walk" can only come from the one
        // given while the view was inactive.
        view.Update(model);

        Assert.Equal("Walk", view.Animator?.State);
    }

    [Fact]
    public void ABossIsNotMovedUntilItsEntranceIsOver()
    {
        var view = new SceneObject("boss").AddComponent<View.Boss>();
        var start = new Vector2(20, 8);

        view.Update(new DummyBoss(start));
        Assert.Equal(Vector2.Zero, view.SceneObject.Position);

        view.Update(DummyBoss.InBattle(start));
        Assert.Equal(start, view.SceneObject.Position);
    }
}
