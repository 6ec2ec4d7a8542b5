/*
 * Runs the game without a window and checks how its scenes follow one another: which comes next,
 * after how long, and what outlasts the change, such as the mode, the counts and the score. xUnit
 * builds the class anew for each test, so no test sees another's host. Leave waits until the
 * directer's state changes and gives the new state with the time it took, and AssertLeaves
 * compares both with what is expected.
 */
using Frothwick.Controller;
using Frothwick.Tools.Headless;
using Effect = Frothwick.Config.Sound.SE.Number;
using Scene = Frothwick.MainDirecter.Type;

namespace Frothwick.Tests.FlowTests;

public sealed class DirecterTests
{
    private readonly GameHost host = new();

    [Fact]
    public void LeftAloneTheAttractLoopTakesTurnsAndKeepsTheMode()
    {
        ExternalCall.SetSuperMode(true);
        ExternalCall.Play();
        SoundJournal heard = SoundCall.Listen();
        List<string> visits = [];
        for (int i = 0; i < 8; i++)
        {
            Scene next = Leave().Next;
            // An introduction is noted by its character, since the scene's type alone would not
            // tell one character's turn from another's.
            visits.Add($"{(host.Directer.Current as CharacterIntroductionController)?.Character.ToString() ?? next.ToString()}");
        }

        // Eight departures make two rounds of introduction, story, introduction, title. Two
        // stories are passed but the three effects are heard once, so only one of the stories
        // plays them.
        Assert.Equal(["Voskel", "Story", "Mirrit", "Title", "Dovvan", "Story", "Pimmot", "Title"], visits);
        Assert.Equal([Effect.STORY_2_SE_00, Effect.STORY_2_SE_01, Effect.STORY_2_SE_02], heard.Effects);
        Assert.True(host.Directer.Current is TitleController { Modes.IsSuperMode: true }, $"The scene is {host.Directer.Current}, or not in super mode.");
        Assert.True(AchievementCall.Get(Config.Achievement.PLAY_SUPER_MODE_INDEX), "The super mode's achievement is not earned.");
        Assert.Empty(host.UnknownStates);
    }

    [Fact]
    public void WithoutAChoiceTheFirstCharacterPlays()
    {
        host.Tap(Key.Enter);

        // Leave starts from the state it finds, so the tap must already have left the title;
        // otherwise the first change seen would not be the one to Wait.
        AssertLeaves(23, Scene.Wait);
        AssertLeaves(8, Scene.Game);
        host.WaitUntil(() => host.IsPlaying, "the map is in play");
        Assert.Equal(1u, host.Player.Id);
    }

    [Fact]
    public void APausedSceneStandsStillAndTakesNoInput()
    {
        host.Wait(0.5f);
        ExternalCall.Pause();
        host.Tick();
        Animator[] animators = [.. host.Directer.SceneObject.AllComponents<Animator>()];
        float[] times = [.. animators.Select(animator => animator.StateTime)];

        // The tap falls within the pause. That the title still shows two ticks after the pause
        // ends proves that the key was dropped and not kept for later.
        host.Tap(Key.Enter);
        host.Wait(1);
        Assert.Equal(times, animators.Select(animator => animator.StateTime));

        ExternalCall.UnPause();
        host.Tick(2);
        Assert.Equal(Scene.Title, host.Directer.State);
    }

    [Fact]
    public void StartingOverReplacesTheRunningGameAndIsCountedByMode()
    {
        GameController abandoned = host.StartGame(isSuperMode: true).Game;

        ExternalCall.Retry();
        // Only the character is asked for here, yet the game is expected in super mode, as the
        // abandoned one was.
        host.StartGame(character: 3);

        Assert.False(abandoned.IsAlive, "The abandoned game is still there.");
        Assert.Equal((3u, true), (host.Player.Id, host.Game.IsSuperMode));
        // The second entry of GamesData is super mode's. The game begun after Retry raises its
        // retries and not its plays, while GamePlayNum counts both.
        Assert.True(BackUpDataCall.SystemBackupData is
        {
            GamePlayNum: 2,
            GamesData: [{ TotalPlayCount: 0, TotalRetryCount: 0 }, { TotalPlayCount: 1, TotalRetryCount: 1 }],
        }, "The plays and retries are not counted by mode.");
    }

    [Fact]
    public void UnderTheMenusAnEndingLeadsThroughTheThanksToTheSavedScore()
    {
        host.StartGame(isSuperMode: true).Game.UiModel.AddScore(987650, 0);
        host.World.ActiveScene = Launcher.MENU_SCENE;
        host.Game.Transition(Scene.Ending);
        // The ending has to be the current state before Leave is called, or Leave would report the
        // ending itself as the next scene.
        host.Tick();

        Assert.Equal(Scene.GameOver, Leave().Next);
        AssertLeaves(6, Scene.ScoreWait);
        Assert.Equal((987650u, 987650u), (ExternalCall.GetScore(), BackUpDataCall.SystemBackupData.GamesData[1].HighScore));
        ExternalCall.ScoreWait();
        host.Tick();
        Assert.DoesNotContain(host.Directer.SceneObject.Children, scene => scene.IsActive);
    }

    /// <summary>
    /// The number shown is an index into the endings of the form played: 11, false, false expects
    /// the fifth of DragonEnding and achievement 4.
    /// </summary>
    [Theory]
    [InlineData(11, false, false, 4, 4)]
    [InlineData(14, true, true, 1, 7)]
    [InlineData(15, false, true, 0, 0)]
    [InlineData(16, true, false, 5, 11)]
    [InlineData(16, true, true, 6, 13)]
    public void TheRoundTheFormAndTheModeChooseTheEnding(uint round, bool isHuman, bool isSuper, int shown, int achievement)
    {
        var ending = Assert.IsType<EndingController>(host.World.FindComponent<EndingController>());
        ending.SetParam(round, isHuman, isSuper);
        ending.UpdateData();

        // Single throws unless exactly one scene is active in the two lists together, so an ending
        // of the other form left on fails too.
        Assert.Same(
            (isHuman ? ending.HumanEnding : ending.DragonEnding)[shown],
            ending.HumanEnding.Concat(ending.DragonEnding).Single(scene => scene.IsActive));
        Assert.Equal([achievement], Shipped.Achievements);
    }

    private (Scene Next, float Seconds) Leave()
    {
        (Scene from, float start) = (host.Directer.State, host.Seconds);
        // Any change of state ends the wait, so a wrong scene fails in the caller's comparison
        // with its name.
        host.WaitUntil(() => host.Directer.State != from, $"{from} is over", 90);
        return (host.Directer.State, host.Seconds - start);
    }

    private void AssertLeaves(float seconds, Scene next)
    {
        (Scene Next, float Seconds) left = Leave();
        Assert.Equal(next, left.Next);
        Assert.Equal(seconds, left.Seconds, 0.06f);
    }
}
