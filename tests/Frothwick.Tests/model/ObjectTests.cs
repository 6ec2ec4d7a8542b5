/*
 * Checks how model objects hand animations, prefab changes and pauses to the view. A request stays
 * pending until the view plays or commits it, and repeating the same request must not make it
 * pending again. Most cases drive a bare object directly; one runs a dying player, its prefab view
 * and a world together.
 */
using Frothwick.Model.Export;

namespace Frothwick.Tests.ModelTests;

public sealed class ObjectTests
{
    private readonly Model.Base.Object subject = new(new(1, 0, 1), default);

    /// <summary>
    /// The colour is compared with a tolerance: 0.500005 counts as the 0.5 already played, 0.5001
    /// does not. An empty state name is not offered at all.
    /// </summary>
    [Theory]
    [InlineData("Walk", 0.5f, 1f, false)]
    [InlineData("Walk", 0.500005f, 1f, false)]
    [InlineData("Walk", 0.5001f, 1f, true)]
    [InlineData("Walk", 0.5f, 2f, true)]
    [InlineData("Jump", 0.5f, 1f, true)]
    [InlineData("", 0.5f, 1f, false)]
    public void OnlyACommandThatDiffersIsOfferedToTheViewAgain(string state, float red, float speed, bool isOffered)
    {
        subject.SetExportAnimation(new Animation("Walk", Color.Gray, 1f));
        subject.ExportAnimation.Play();

        subject.SetExportAnimation(new Animation(state, new Color(red, 0.5f, 0.5f), speed));

        Assert.Equal(isOffered, subject.ExportAnimation.CanPlay());
    }

    /// <summary>
    /// The command is pending again in every step. If each one restarted the state, the death
    /// animation would never reach its end and Until would fail after 60 s.
    /// </summary>
    [Fact]
    public void ACommandThatChangesEveryStepDoesNotRewindItsState()
    {
        var world = new World(Tools.Repository.Resources);
        var view = Resources.Instantiate<View.Object>("Prefabs/Players/Pimmot_Pr");
        Assert.NotNull(view);
        var (player, map, ui) = (new Model.Player(1, 1, 0, false, false, false), TestMap.Room(), new Model.Ui(1));
        player.DieAnimation(Model.Player.DieType.Normal);

        // Only the end of the death animation removes a player.
        Steps.Until(() => player.CanRemove, () =>
        {
            player.Muteki();
            player.UpdateInput(default, map, [], [], false, false, ui, 0, new(), false, false, false);
            Assert.True(player.ExportAnimation.CanPlay(), "The player's animation stands still.");
            view.Update(player);
            world.Tick();
        });
    }

    [Fact]
    public void OnlyTheFirstPauseTokenLiftsThePause()
    {
        subject.AnimationPause(Config.Pause.HURRY_UP);
        subject.AnimationPause(Config.Pause.SYSTEM);
        subject.AnimationUnPause(Config.Pause.SYSTEM);
        subject.AnimationUnPause(Config.Pause.NONE);
        Assert.Equal(Config.Pause.HURRY_UP, subject.AnimationPauseValue);

        subject.AnimationUnPause(Config.Pause.HURRY_UP);
        Assert.Equal(Config.Pause.NONE, subject.AnimationPauseValue);
    }

    /// <summary>
    /// The two flags have opposite senses: a pending prefab reads false in IsChangedPrefab, a
    /// pending animation reads true in CanPlayed.
    /// </summary>
    [Fact]
    public void RepeatedRequestsToTheViewAreNotPendingAgain()
    {
        var option = new Model.Base.Object.Option(0);
        subject.ChangePrefab("Angry");
        option.SetAnimationStatusName("Spin");
        Assert.Equal((false, true), (subject.IsChangedPrefab, option.CanPlayed()));

        subject.CommitChangePrefab();
        option.Play();
        subject.ChangePrefab("Angry");
        option.SetAnimationStatusName("Spin");
        Assert.Equal((true, false), (subject.IsChangedPrefab, option.CanPlayed()));
    }
}
