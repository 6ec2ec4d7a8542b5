/*
 * Picks tune and pitch for the current step. UpdateBGM decides by game status and hands normal
 * play to UpdatePlayBGM, which follows bgmInfo. Effects elsewhere set bgmInfo to a special tune;
 * it holds while its own condition lasts and then falls back to Normal, the map's tune. GameEnd
 * has no such condition and stays until something else sets bgmInfo, as BeginMap does.
 */
using Music = Frothwick.Config.Sound.BGM.Number;
using Pitch = Frothwick.Config.Sound.BGM.Pitch;

namespace Frothwick.Controller;

// The music is asked for anew in every step; asking for the tune that already plays changes nothing.
public sealed partial class GameController
{
    private const uint KELVARA_BOSS_ID = 8;
    private const float KELVARA_BGM_NONE_TIME = 22.6f;
    private const float TIME_LIMIT_ENEMY_BGM_TIME = 4;
    private const float ENDING_BGM_TIME = 6.5f;

    private BGMInfo bgmInfo;
    private bool isHurryUpBGM;
    private float kelvaraBGMTimer;
    private float timeLimitEnemyBGMTimer;
    private float endingBGMTimer;

    private enum BGMInfo
    {
        Normal,
        DoorIn,
        TimeLimitEnemy,
        Bonus,
        TimeStop,
        Muteki,
        GameEnd,
    }

    private static void PlayMusic(int number, float pitch = Pitch.DEFAULT)
    {
        // Lifts the pause set while waiting for a continue. The pitch is set on each call too, so
        // a slowed tune does not pass its pitch on to the next one.
        SoundCall.Audio_UnPause();
        SoundCall.BgmPlay(number);
        SoundCall.ChangeBGMPitch(pitch);
    }

    /// <summary>Reads every tune that this map may ask for, so that none waits for the disk in the middle of play.</summary>
    private void PrepareBGM() => SoundCall.BgmPrepare(
        nameof(GameController),
        MapMusic(isHurried: false), MapMusic(isHurried: true), Music.NONE, Music.BOUNUS_MUTEKI_EXTEND, Music.DOOR_IN_AND_BOSS_SCORE,
        Music.TIME_LIMIT_ENEMY, Music.BOSS_CLEAR, roundModel.HasNextRound() ? Music.NONE : Music.ENDING_SCENE);

    private void UpdateBGM()
    {
        if (!IsLoaded)
        {
            return;
        }

        switch (Status)
        {
            case GameStatus.HurryUpWait or GameStatus.RodComplete:
                PlayMusic(Music.NONE);
                break;
            case GameStatus.Extend:
                PlayMusic(Music.BOUNUS_MUTEKI_EXTEND);
                break;
            case GameStatus.ContinueWait:
                SoundCall.Audio_Pause();
                SoundCall.ChangeBGMPitch(Pitch.DEFAULT);
                break;
            // The condition covers both statuses: once a transition is under way no new tune is
            // chosen. Statuses without a case leave the music as it is.
            case GameStatus.StartWait or GameStatus.Play when TransitionTo == MainDirecter.Type.None:
                UpdatePlayBGM();
                break;
        }
    }

    private void UpdatePlayBGM()
    {
        if (bgmInfo == BGMInfo.Normal)
        {
            PlayMusic(ChooseMapMusic(), moveSpeedDownTimer > 0 ? Pitch.SPEED_DOWN : Pitch.DEFAULT);
            // A boss flying off counts here even before IsGameEnd is raised. Unlike in
            // CheckGameEnd, a missing boss does not count by itself.
            bool isWon = IsGameEnd || (Field.Boss?.IsFlow() == true && Map.HoldBosses.Count == 0);
            bool isRoundWon = isWon && NextMap is null && !MapGroup.HasNextMapGroup();
            bgmInfo = isRoundWon ? BGMInfo.GameEnd : Views.Bonus.IsShown ? BGMInfo.Bonus : BGMInfo.Normal;
            return;
        }

        (int number, bool lasts) = bgmInfo switch
        {
            BGMInfo.DoorIn => (Music.DOOR_IN_AND_BOSS_SCORE, Field.Player?.IsDoorInBGM() == true),
            BGMInfo.TimeLimitEnemy => (Music.TIME_LIMIT_ENEMY, !CountDown(ref timeLimitEnemyBGMTimer)),
            BGMInfo.Bonus => (Music.BOUNUS_MUTEKI_EXTEND, Views.Bonus.IsShown),
            BGMInfo.TimeStop => (Music.NONE, timeStopTimer > 0),
            BGMInfo.Muteki => (Music.BOUNUS_MUTEKI_EXTEND, mutekiTimer > 0),
            _ => (ChooseVictoryMusic(), true),
        };
        PlayMusic(number);
        // Changed after the tune was asked for, so the fallback is heard from the next step on.
        bgmInfo = lasts ? bgmInfo : BGMInfo.Normal;
    }

    private int ChooseMapMusic()
    {
        // Holds back the map's tune for the first 22.6 seconds with this boss. The time advances
        // only when this method is asked, so it stands still while a special tune plays.
        if (Field.Boss?.Id == KELVARA_BOSS_ID && kelvaraBGMTimer < KELVARA_BGM_NONE_TIME)
        {
            kelvaraBGMTimer += Time.Delta;
            return Music.NONE;
        }

        return MapMusic(isHurryUpBGM);
    }

    private int MapMusic(bool isHurried) => (IsClassicMode, isHurried) switch
    {
        (false, false) => Map.BGMNumber,
        (false, true) => Map.HurryUpBGMNumber,
        (true, false) => Map.ClassicBGMNumber,
        (true, true) => Map.ClassicHurryUpBGMNumber,
    };

    private int ChooseVictoryMusic()
    {
        // With a round to follow, there is silence until all boxes are open and then the clear
        // tune.
        if (roundModel.HasNextRound())
        {
            return AreAllBoxesOpen ? Music.BOSS_CLEAR : Music.NONE;
        }

        if (!Views.GameClear.IsShown)
        {
            return Music.NONE;
        }

        // After the last round the time starts with the game clear view: one tune for 6.5 seconds,
        // then the ending's.
        endingBGMTimer += Time.Delta;
        return endingBGMTimer < ENDING_BGM_TIME ? Music.DOOR_IN_AND_BOSS_SCORE : Music.ENDING_SCENE;
    }
}
