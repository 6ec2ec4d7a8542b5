/*
 * Passes sound requests from the game to the sound player and notes many of them in a journal.
 * Both are optional and live in state taken from the current World, so each call looks them up
 * afresh and skips whichever is missing. The journal is written before the player is called, and
 * so records what was asked for, not what was heard.
 */
namespace Frothwick;

/// <summary>Plays effects and music by number, from anywhere. Until a sound player is handed over, nothing is heard.</summary>
public static class SoundCall
{
    private static State Shared => World.Current.Shared<State>();

    private static SoundPlayerCTRL? Player => Shared.Player;

    public static void SoundCallInit(SoundPlayerCTRL player) => Shared.Player = player;

    /// <summary>Starts a new journal of what the game asks for, with or without a sound player.</summary>
    public static SoundJournal Listen() => Shared.Journal = new SoundJournal();

    /// <summary>
    /// The number is noted even if the player then refuses it, for instance because the effect
    /// sounded too recently.
    /// </summary>
    public static void SePlay(int seNo)
    {
        Shared.Journal?.Effects.Add(seNo);
        Player?.Audio_PlaySE(seNo);
    }

    public static void SeStop(int track)
    {
        Shared.Journal?.StoppedTracks.Add(track);
        Player?.Audio_StopSE(track);
    }

    public static void SeStopAll() => Player?.Audio_StopSE_All();

    /// <summary>Asking for the music that already plays changes nothing.</summary>
    public static void BgmPlay(int bgmNo, int fadeType = SoundPlayerCTRL.FADE_NONE, float fadeTime = 1f, float delay = 0f)
    {
        Shared.Journal?.NoteMusic(bgmNo);
        Player?.Audio_PlayBGM(bgmNo, fadeType, fadeTime, delay);
    }

    /// <inheritdoc cref="SoundPlayerCTRL.PrepareBGM"/>
    public static void BgmPrepare(string holder, params int[] bgmNos) => Player?.PrepareBGM(holder, bgmNos, isAhead: false);

    /// <inheritdoc cref="SoundPlayerCTRL.PrepareBGM"/>
    public static void BgmReadAhead(string holder, params int[] bgmNos) => Player?.PrepareBGM(holder, bgmNos, isAhead: true);

    /// <summary>
    /// Noted as STOPPED, so asking for the same tune afterwards counts as a new change of music.
    /// </summary>
    public static void BgmStopAll()
    {
        Shared.Journal?.NoteMusic(SoundJournal.STOPPED);
        Player?.Audio_StopBGM();
    }

    /// <summary>
    /// A fade-out is a request for the music NONE, so the journal changes at once while the old
    /// tune is still fading.
    /// </summary>
    public static void Bgm_FadeOut(float fadeTime) => BgmPlay(Config.Sound.BGM.Number.NONE, SoundPlayerCTRL.FADE_OUT, fadeTime, fadeTime);

    public static void Audio_Pause()
    {
        Shared.Journal?.IsPaused = true;
        Player?.Audio_PauseBGM();
        Player?.Audio_PauseSE_ALL();
    }

    public static void Audio_UnPause()
    {
        Shared.Journal?.IsPaused = false;
        Player?.Audio_UnPauseBGM();
        Player?.Audio_UnPauseSE_ALL();
    }

    public static void SetBgmType(int type) => Player?.SetBgmType(type);

    /// <summary>
    /// The player also sets the pitch shifter to the inverse: a pitch of 2 gives 0.5.
    /// </summary>
    public static void ChangeBGMPitch(float pitch)
    {
        Shared.Journal?.Pitch = pitch;
        Player?.ChangeBGMPitch(pitch);
    }

    /// <summary>
    /// Works as a switch: 0 mutes and any other number, be it 1 or 50, gives the full level.
    /// </summary>
    public static void Audio_VolumeMaster(int data) => Player?.Audio_VolumeMaster(data != 0 ? SoundPlayerCTRL.FULL_LEVEL : 0);

    public static void VolumeChange_Zero()
    {
        Player?.Audio_VolumeBGM(0);
        Player?.Audio_VolumeSE(0);
    }

    private sealed class State
    {
        public SoundPlayerCTRL? Player { get; set; }

        public SoundJournal? Journal { get; set; }
    }
}
