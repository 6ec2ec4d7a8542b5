/*
 * Drives a game through its Status, which decides both who gets the input and what is stepped.
 * UpdateInput hands the buttons to the models or to the view that is waiting for an answer.
 * UpdateData first carries on loading, then steps the current status if the game is not paused and
 * the stage is located, and finally refreshes the views. When the lives run out, Status rests at
 * ContinueWait until Continue or GameOver is called. The field, views, scroll, backdrop and popups
 * are made once and cleared between games, while UiModel is replaced.
 */
namespace Frothwick.Controller;

/// <summary>
/// The round runner: loads a map, steps everything on it, settles what touched what and leads on to the next map.
/// One instance serves game after game. Each of its files holds one concern, with the state that belongs to it.
/// </summary>
public sealed partial class GameController : Base.SceneControlller
{
    private const int MAX_CONTINUE_SCORE_COUNT = 9;

    private readonly MapScroll scroll;
    private readonly Backdrop backdrop;
    private readonly ScorePopups popups;
    private readonly ItemPopCondition itemPopCondition = new();
    /// <summary>
    /// Survives ResetGame, which builds the next UiModel from it.
    /// </summary>
    private uint playerId = 1;
    /// <summary>
    /// Selects the entry of UiModel.Players whose score and stock are used, and the player's start
    /// position.
    /// </summary>
    private int playerIndex;
    private bool isNoContinue = true;
    private int continueScoreCount;

    public GameController()
    {
        // Field comes first because ScorePopups is handed it. UiModel is still null while these
        // constructors run, so they must not read it through the controller.
        Field = new PlayField(this);
        scroll = new MapScroll(this);
        backdrop = new Backdrop(this);
        popups = new ScorePopups(this, Field);
        UiModel = new Model.Ui(playerId);
    }

    /// <summary>
    /// UpdateStatus has no case for ContinueWait and ShowDebug, so the models are not stepped in
    /// them, and a call from input or from outside has to end them.
    /// </summary>
    public enum GameStatus
    {
        StartWait,
        Play,
        HurryUpWait,
        RodComplete,
        Extend,
        ContinueWait,
        ShowDebug,
    }

    public bool IsSuperMode { get; private set; }

    public bool IsHumanMode { get; private set; }

    public bool IsClassicMode { get; private set; }

    public bool IsPowerUp { get; private set; }

    public bool IsOriginalMode { get; private set; }

    public uint RoundId => roundModel.Id;

    public GameStatus Status { get; private set; }

    /// <summary>The score, lives, letters and keys of this game.</summary>
    internal Model.Ui UiModel { get; private set; }

    internal PlayField Field { get; }

    internal RoundViews Views { get; } = new();

    /// <summary>The lives left besides the one in play.</summary>
    private int Stock => UiModel.Players[playerIndex].Stock;

    /// <summary>Without the menu screens, skip and jump answer the question whether to continue.</summary>
    private bool DecidesContinue => !IsMenuScene;

    public override void Initilize()
    {
        ResetGame();
        Initilized = true;
    }

    /// <summary>
    /// Belongs after Initilize or TransitionReset: ResetGame clears IsSuperMode and replaces
    /// UiModel, which would lose the high score and the stock set here.
    /// </summary>
    public void SetParam(
        uint playerId, int playerIndex, bool isHumanMode, bool isSuperMode, bool isClassicMode, bool isPowerUp, bool isOriginalMode)
    {
        (this.playerId, this.playerIndex) = (playerId, playerIndex);
        (IsHumanMode, IsSuperMode, IsClassicMode) = (isHumanMode, isSuperMode, isClassicMode);
        (IsPowerUp, IsOriginalMode) = (isPowerUp, isOriginalMode);
        UiModel.SetHiScore(isSuperMode);
        UiModel.RefillStock(playerIndex, playerId);
    }

    public void SetPowerUpMode(bool active) => IsPowerUp = active;

    public override void UpdateInput(in InputController.InputObject inputObject)
    {
        if (IsPause || !LocateStage())
        {
            return;
        }

        bool skip = inputObject.Skip == ButtonState.PRESSED;
        switch (Status)
        {
            case GameStatus.Play:
                UpdateModelInput(inputObject);
                // The character choice takes place during Play, while there is no player on the
                // field to take the buttons.
                Views.CharacterSelect.View?.UpdateInput(inputObject);
                break;
            case GameStatus.HurryUpWait when skip:
                Views.HurryUp.View?.Skip();
                break;
            case GameStatus.RodComplete when skip:
                Views.RodComplete.View?.Skip();
                break;
            case GameStatus.Extend when skip:
                Views.Extend.View?.Skip();
                break;
            // Tested before jump, so pressing both in the same step continues the game.
            case GameStatus.ContinueWait when DecidesContinue && skip:
                Continue();
                break;
            case GameStatus.ContinueWait when DecidesContinue && inputObject.Jump == ButtonState.PRESSED:
                GameOver();
                break;
            case GameStatus.ShowDebug:
                UpdateDebugInput(inputObject, skip);
                break;
        }
    }

    public override void UpdateData()
    {
        // Loading goes on during a pause as well, and so does UpdateView below; the step between
        // them does not.
        LoadAndGenerate();
        if (!IsPause && LocateStage())
        {
            UpdateStatus();
            // Set anew after every status step, so the rains stop in the step that enters
            // ContinueWait and resume once it is left, without a separate call.
            SuspendShotRains(Status == GameStatus.ContinueWait);
            UpdateBGM();
        }

        UpdateView();
    }

    public override void Transition(MainDirecter.Type type)
    {
        // Clears the field but does not call ResetGame. That is left to TransitionReset, so the
        // score can still be read after the move to another scene has begun.
        Field.ResetPlayer();
        ResetMapContents();
        base.Transition(type);
    }

    public override void TransitionReset()
    {
        base.TransitionReset();
        Field.ResetPlayer();
        ResetMapContents();
        Views.ResetForGame();
        backdrop.Hide();
        scroll.Reset();
        ResetGame();
    }

    public override void Pause()
    {
        base.Pause();
        PauseAllObject(Config.Pause.SYSTEM);
    }

    public override void UnPause()
    {
        base.UnPause();
        UnPauseAllObject(Config.Pause.SYSTEM);
    }

    /// <summary>Plays on after the last life. The first ten continues each add a point, so the score's last digit counts them.</summary>
    public void Continue()
    {
        if (Status != GameStatus.ContinueWait)
        {
            return;
        }

        // Passes for counts 0 to 9. The count then rests at 10, and later continues add nothing.
        if (continueScoreCount <= MAX_CONTINUE_SCORE_COUNT)
        {
            AddScore(1);
            continueScoreCount++;
        }

        Views.CharacterSelect.Show(SceneObject)?.Initilize(playerId, playerIndex, IsHumanMode);
        // Play resumes before there is a player; CreateRepopPlayer waits until the character view
        // has closed.
        Status = GameStatus.Play;
    }

    public void GameOver()
    {
        // Calls in any other status are ignored, so a late or repeated answer cannot end a running
        // game.
        if (Status == GameStatus.ContinueWait)
        {
            Transition(MainDirecter.Type.GameOver);
        }
    }

    /// <summary>
    /// GameOver does not change Status itself, so the pending transition must be checked too, or
    /// the question would seem open after it was answered.
    /// </summary>
    public bool IsContinue() => Status == GameStatus.ContinueWait && TransitionTo != MainDirecter.Type.GameOver;

    public uint GetScore() => UiModel.Players[playerIndex].Score;

    public uint GetHiScore() => UiModel.HiScore;

    /// <summary>
    /// The switch binds tighter than the and, so a pause makes the whole result false. The cases
    /// mirror those that take skip in UpdateInput and must change with them.
    /// </summary>
    public bool IsUsableSkipButton() => !IsPause && Status switch
    {
        GameStatus.HurryUpWait => Views.HurryUp.IsShown,
        GameStatus.RodComplete => Views.RodComplete.IsShown,
        GameStatus.Extend => Views.Extend.IsShown,
        GameStatus.ContinueWait => DecidesContinue,
        GameStatus.ShowDebug => true,
        _ => false,
    };

    /// <summary>Counts a timer down to 0 and no further; true in the step in which it gets there.</summary>
    private static bool CountDown(ref float timer)
    {
        if (timer <= 0)
        {
            return false;
        }

        // With 0.02 left and steps of 0.016, the first call leaves 0.004 and returns false, the
        // second reaches 0 and returns true, and later ones return false. What hangs on the result
        // thus happens once per run of the timer.
        timer = MathF.Max(timer - Time.Delta, 0);
        return timer == 0;
    }

    private void UpdateStatus()
    {
        switch (Status)
        {
            case GameStatus.StartWait:
                UpdateStartWait();
                break;
            case GameStatus.Play:
                UpdatePlay();
                break;
            case GameStatus.HurryUpWait:
                UpdateHurryUpWait();
                break;
            case GameStatus.RodComplete:
                UpdateRodComplete();
                break;
            case GameStatus.Extend:
                UpdateExtend();
                break;
        }
    }

    private void UpdateView()
    {
        // The field is brought up to date before the map view, which reads the boss.
        Field.Sync();
        Views.Ui.View?.Update(UiModel);
        scroll.NowMapView?.Update(Field.Boss, Views.BookOfDeath.View);
    }

    // The lasting treasures, the letters owed and the item pop conditions carry over into the next game.
    private void ResetGame()
    {
        initilizeStatus = InitilizeStatus.LoadRound;
        Status = GameStatus.StartWait;
        // The other modes, playerId and playerIndex keep their values until SetParam sets them
        // again.
        IsSuperMode = false;
        isNoContinue = true;
        continueScoreCount = 0;
        bonusFoodScore = 0;
        mapPlayTimer = gameClearEffectGenerateTimer = endingBGMTimer = 0;
        Stage.Reset();
        roundModel.Reset();
        // Score and stock go with the old object, so UiModel has to be read afresh after a reset
        // and not kept.
        UiModel = new Model.Ui(playerId);
    }

    private void AddScore(uint score) => UiModel.AddScore(score, playerIndex);

    private void PauseAllObject(int token) => SetPause(token, true);

    private void UnPauseAllObject(int token) => SetPause(token, false);

    /// <summary>
    /// Whatever owns moving objects must be listed here, or it would run on through a pause. The
    /// token given when pausing must be given again to resume.
    /// </summary>
    private void SetPause(int token, bool paused)
    {
        Field.SetPause(token, paused);
        Views.SetPause(token, paused);
        popups.SetPause(token, paused);
        scroll.SetPause(token, paused);
        backdrop.SetPause(token, paused);
    }
}
