/*
 * Holds the flow as one State value that indexes an array of scene controllers. In a fixed step,
 * once the root manager is ready, missing controllers are made, tunes are read ahead and the
 * current controller is updated; when it names a successor, State moves, its results are taken and
 * the next scene gets its parameters. The chosen player and the modes are kept here between
 * scenes. The menus can cut in with Play and Retry, which destroy the current controller and begin
 * again at the title.
 */
using Frothwick.Controller;
using Frothwick.Controller.Base;

namespace Frothwick;

/// <summary>
/// Runs the game flow: it makes the nine scene controllers, shows and steps the current one, and follows it to the next.
/// The menus drive it through <see cref="ExternalCall"/>.
/// </summary>
public sealed partial class MainDirecter : Component
{
    /// <summary>
    /// Indexed by the value of Type. The slots of None, ScoreWait and GameWait stay null, so
    /// Current is null in those states and calls made through it do nothing.
    /// </summary>
    private readonly SceneControlller?[] controllers = new SceneControlller?[(int)Type.Ending + 1];
    private uint playerId;
    private int playerIndex;
    private GameModes modes;
    private bool isInitilized;
    /// <summary>
    /// What the last read-ahead was made for; null at first, so the first comparison differs and
    /// reads.
    /// </summary>
    private (Type State, bool IsPaused, bool IsEndingNear)? tunesReadFor;

    /// <summary>The template of each state's controller, in the order in which they are made.</summary>
    public static IReadOnlyList<(Type State, string Prefab)> Scenes { get; } =
    [
        (Type.Title, Config.PrefabName.TITLE_CONTROLLER),
        (Type.CharacterIntroduction, Config.PrefabName.CHARACTER_INTRODUCTION_CONTROLLER),
        (Type.Story, Config.PrefabName.STORY_CONTROLLER),
        (Type.ModeSelect, Config.PrefabName.MODE_SELECT_CONTROLLER),
        (Type.CharacterSelect, Config.PrefabName.CHARACTER_SELECt_CONTROLLER),
        (Type.Wait, Config.PrefabName.WAIT_CONTROLLER),
        (Type.Game, Config.PrefabName.GAME_CONTROLLER),
        (Type.GameOver, Config.PrefabName.GAME_OVER_CONTOLLER),
        (Type.Ending, Config.PrefabName.ENDING_CONTROLLER),
    ];

    /// <summary>
    /// A value already set when the component starts wins; OnStart chooses only when this is None.
    /// </summary>
    [Wired]
    public Type State { get; private set; }

    /// <summary>The score of the last game.</summary>
    public uint Score { get; private set; }

    /// <summary>The high score after the last game.</summary>
    public uint HiScore { get; private set; }

    /// <summary>The current state's controller, if it has one.</summary>
    public SceneControlller? Current => controllers[(int)State].Alive();

    /// <summary>The round runner, while a game is played.</summary>
    public GameController? Game => Current as GameController;

    /// <summary>
    /// Follows the modes of the moment, so a change of super mode sends later counts and high
    /// scores to the other record.
    /// </summary>
    private BackUpDefine.SystemBackupData.Game ModeRecord =>
        BackUpDataCall.SystemBackupData.GamesData[modes.IsSuperMode ? Config.SaveData.SUPER_MODE_INDEX : Config.SaveData.NORMAL_MODE_INDEX];

    public bool Active() => isInitilized && State != Type.None;

    /// <summary>Forgets the player's choices and the last game's scores.</summary>
    public void ResetParam() => (playerId, playerIndex, Score, HiScore, modes) = (0, 0, 0, 0, default);

    public void Play()
    {
        ModeRecord.TotalPlayCount++;
        StartFromTitle();
    }

    public void Retry()
    {
        ModeRecord.TotalRetryCount++;
        StartFromTitle();
    }

    /// <summary>
    /// Counts and saves before the round goes on. Outside a game nothing is counted.
    /// </summary>
    public void Continue()
    {
        if (Game is { } game)
        {
            ModeRecord.TotalContinueCount++;
            CountPlay();
            game.Continue();
        }
    }

    public void GameOver() => Game?.GameOver();

    public bool IsContinueView() => Game?.IsContinue() == true;

    public void Pause() => Current?.Pause();

    public void UnPause() => Current?.UnPause();

    public bool IsPause() => Current?.IsPause == true;

    public bool IsScoretWait() => State == Type.ScoreWait;

    /// <summary>Ends the wait for the score screen.</summary>
    public void ScoreWait() => State = Type.GameWait;

    public bool IsSuperMode() => modes.IsSuperMode;

    public void SetSuperMode(bool active) => modes = modes with { IsSuperMode = active };

    public bool IsPowerUpMode() => modes.IsPowerUp;

    public void SetPowerUpMode(bool active)
    {
        modes = modes with { IsPowerUp = active };
        Game?.SetPowerUpMode(active);
    }

    /// <summary>
    /// With no game, the null from Game? is not false, so the button is usable except in the two
    /// select scenes; in a game the round decides.
    /// </summary>
    public bool IsUsableSkipButton() => State is not (Type.ModeSelect or Type.CharacterSelect) && Game?.IsUsableSkipButton() != false;

    public bool IsUsableCharacterSelectButton() => State == Type.CharacterSelect;

    public bool IsUsableGamePlayButton() => State is Type.ModeSelect or Type.CharacterIntroduction or Type.Story or Type.Game;

    protected override void OnStart()
    {
        if (State == Type.None)
        {
            State = World.ActiveScene == Launcher.MENU_SCENE ? Type.GameWait : Type.Title;
        }

        ResetParam();
        ExternalCall.Init(this);
    }

    /// <summary>
    /// Once the root manager is ready, the pads are read even in a state with no controller; only
    /// the passing on is skipped.
    /// </summary>
    protected override void OnInput(InputStage stage)
    {
        if (stage == InputStage.HandOver && RootManager.IsReady)
        {
            InputController.Update();
            InputController.InputObject snapshot = InputController.Data;
            Current?.UpdateInput(snapshot);
        }
    }

    protected override void OnFixedStep()
    {
        if (!RootManager.IsReady)
        {
            return;
        }

        // Comes before Current is read, so that a controller destroyed since the last step has
        // been replaced by then.
        InitilizeController();
        ReadTunesAhead();
        if (Current is { } scene)
        {
            scene.UpdateData();
            if (scene.TransitionTo != Type.None)
            {
                // State moves first, so that Current is the scene entered while the local variable
                // is still the one left. From character select to the wait, TakeResults stores the
                // player id and HandOver then passes it on; in the other order the wait would get
                // the previous id. The reset comes last, or the scene left would ask for the same
                // move when it is next current.
                State = scene.TransitionTo;
                Log.Info($"Scene: {State}");
                TakeResults(scene);
                HandOver(scene);
                scene.TransitionReset();
            }
        }
        else
        {
            StopSound();
        }

        // Follows the hand-over, so that a new scene has its parameters before it is switched on.
        UpdateSceneActive();
    }

    /// <summary>
    /// The scenes whose tunes are kept in each state: its own and those that may follow, so that no scene waits for its tune as it
    /// begins. The wait reads the game over's too, so that only a locked door that ends the game, or a pause from which the menus may
    /// start again, reads a tune while a map is played.
    /// </summary>
    private static Type[] ScenesAhead(Type state, bool isPaused, bool isEndingNear) => state switch
    {
        Type.Title => [Type.Title, Type.CharacterIntroduction, Type.CharacterSelect],
        Type.CharacterIntroduction => [Type.Story, Type.Title, Type.CharacterSelect],
        Type.Story => [Type.Story, Type.CharacterIntroduction, Type.CharacterSelect],
        Type.ModeSelect => [Type.CharacterSelect],
        Type.CharacterSelect => [Type.CharacterSelect, Type.Wait],
        Type.Wait => [Type.Wait, Type.GameOver],
        Type.Game => [Type.GameOver, .. isPaused ? [Type.Title] : (Type[])[], .. isEndingNear ? [Type.Ending] : (Type[])[]],
        Type.GameOver => [Type.GameOver, Type.Title],
        Type.Ending => [Type.Ending, Type.GameOver, Type.Title],
        _ => [Type.Title],
    };

    private static void StopSound()
    {
        SoundCall.BgmStopAll();
        SoundCall.SeStopAll();
    }

    /// <summary>
    /// Callers raise their own count first, so that this one save follows both changes.
    /// </summary>
    private static void CountPlay()
    {
        BackUpDataCall.SystemBackupData.GamePlayNum++;
        BackUpDataCall.BackUpDataMainSave();
    }

    /// <summary>
    /// Destroys the current scene while State still points to it, then lets InitilizeController
    /// fill the empty places. If the title itself was current, its replacement is the one that gets
    /// the modes.
    /// </summary>
    private void StartFromTitle()
    {
        StopSound();
        Current?.SceneObject.Destroy();
        controllers[(int)Type.CharacterIntroduction]?.SceneObject.Destroy();
        InitilizeController();
        CountPlay();
        State = Type.Title;
        (Current as TitleController)?.SetParam(modes);
        UpdateSceneActive();
    }

    /// <summary>Makes every controller that does not exist, at first or because it was destroyed.</summary>
    private void InitilizeController()
    {
        for (int i = 0; i < Scenes.Count; i++)
        {
            (Type state, string prefab) = Scenes[i];
            // Alive turns a destroyed controller into null, so the loop can run at every step and
            // make only what is missing.
            SceneControlller controller = controllers[(int)state].Alive()
                ?? Resources.Instantiate<SceneControlller>(Config.FolderDirectoryName.PREFABS + prefab, SceneObject)
                ?? throw new InvalidDataException($"The template {prefab} is missing or has no scene controller.");
            controllers[(int)state] = controller;
            if (!controller.Initilized)
            {
                controller.Initilize();
            }
        }

        isInitilized = true;
    }

    private void ReadTunesAhead()
    {
        (Type State, bool IsPaused, bool IsEndingNear) now = (State, IsPause(), Game?.IsEndingNear == true);
        // Pausing a round changes (Game, false, false) to (Game, true, false), which differs and
        // adds the title's tune; an unchanged step reads nothing.
        if (now != tunesReadFor)
        {
            tunesReadFor = now;
            SoundCall.BgmReadAhead(nameof(MainDirecter), [.. ScenesAhead(now.State, now.IsPaused, now.IsEndingNear).Select(TuneOf)]);
        }
    }

    /// <summary>
    /// A controller that is not a ShowController gives NONE, so the list read ahead may contain
    /// that number.
    /// </summary>
    private int TuneOf(Type scene) => (controllers[(int)scene] as ShowController)?.Tune ?? Config.Sound.BGM.Number.NONE;

    /// <summary>
    /// Leaves at most one controller active. In the waiting states no slot that holds a controller
    /// matches, so all are switched off.
    /// </summary>
    private void UpdateSceneActive()
    {
        for (int state = 0; state < controllers.Length; state++)
        {
            controllers[state]?.SceneObject.SetActive(state == (int)State);
        }
    }

    private void TakeResults(SceneControlller left)
    {
        switch (left)
        {
            case TitleController title:
                (modes, playerIndex) = (title.Modes, 0);
                break;
            case ModeSelectController modeSelect:
                SetSuperMode(modeSelect.IsSuperMode);
                break;
            case CharacterSelectController characterSelect:
                playerId = characterSelect.GetPlayerId();
                break;
            case GameController game:
                (Score, HiScore) = (game.GetScore(), game.GetHiScore());
                // Taken as the game gives it, with no comparison here, into the record of the
                // current mode.
                ModeRecord.HighScore = HiScore;
                BackUpDataCall.BackUpDataMainSave();
                break;
        }
    }

    private void HandOver(SceneControlller left)
    {
        switch (Current)
        {
            case TitleController title when left is CharacterIntroductionController:
                title.SetParam(modes);
                break;
            case CharacterIntroductionController introduction:
                // Entered from the story, the introduction leads to the title; entered from
                // anywhere else, it leads to the story.
                introduction.ToScene = left is StoryController ? Type.Title : Type.Story;
                break;
            case CharacterSelectController characterSelect:
                characterSelect.SetParam(playerIndex, modes.IsHumanMode);
                break;
            case WaitController wait:
                wait.SetParam(playerId, playerIndex, modes.IsHumanMode);
                break;
            case GameController game:
                (bool isSuper, bool isHuman, bool isClassic, bool isPowerUp, bool isOriginal) = modes;
                // Human goes before super here but after it in GameModes. Both are bools, so a
                // swap would still compile.
                game.SetParam(playerId, playerIndex, isHuman, isSuper, isClassic, isPowerUp, isOriginal);
                break;
            case EndingController ending when left is GameController game:
                ending.SetParam(game.RoundId, game.IsHumanMode, game.IsSuperMode);
                break;
        }
    }
}
