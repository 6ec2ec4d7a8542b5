using Frothwick.SoundDataDefine;

namespace Frothwick;

// Music: an intro and its loop part are both scheduled on the audio clock, so that they join without a gap.
public sealed partial class SoundPlayerCTRL
{
    public const int FADE_NONE = 0;
    public const int FADE_IN = 1;
    public const int FADE_OUT = 2;
    private const int NO_BGM = -1;
    private const float DEFAULT_FADE_TIME = 3f;
    private const float DEFAULT_DELAY = 0.2f;
    private const float REPLAY_DELAY = 2f;

    private readonly Dictionary<string, int[]> bgmWanted = [];
    private BGMData[] bgmData = [];
    private Dictionary<(int Number, int Type), Task<(AudioClip? Intro, AudioClip? Loop)>> audioClip_BGM = [];
    private int bgmNumber = Config.Sound.BGM.Number.NONE;
    private int fadeMode;
    private float fadeTime;
    private float fadeTimeCount;
    private float fadeVolume;
    private int fadeReservedBGM = NO_BGM;
    private int bgmType;

    private AudioChannel Music => Channel(AudioSourceName.BGM);

    private AudioChannel Intro => Channel(AudioSourceName.BGM_INTRO);

    /// <summary>Chooses variant 0 or 1 for the music that starts from now on.</summary>
    public void SetBgmType(int type)
    {
        bgmType = type;
        Log.Info($"■SetBgmType   this.BGM_Type()={type}");
    }

    public int GetBgmType() => bgmType;

    /// <summary>Changes the music's speed; the mixer's pitch shifter keeps its key.</summary>
    public void ChangeBGMPitch(float pitch)
    {
        Intro.Pitch = pitch;
        Music.Pitch = pitch;
        World.Mixer.SetParameter("BGMPitchShifter", 1f / pitch);
    }

    /// <summary>
    /// Keeps in memory the tunes that <paramref name="holder"/> may ask for, in place of those it named before, and reads those that
    /// are not there yet: now, or on another thread while the game goes on. Tunes that no holder names are let go; any other tune is
    /// read when it starts.
    /// </summary>
    public void PrepareBGM(string holder, int[] numbers, bool isAhead)
    {
        bgmWanted[holder] = numbers;
        audioClip_BGM = bgmWanted.Values.SelectMany(wanted => wanted).Where(num => num >= 0 && num < bgmData.Length).Distinct()
            .ToDictionary(num => (num, bgmType), num => audioClip_BGM.GetValueOrDefault((num, bgmType)) ?? Read(num, isAhead));
    }

    public void Audio_PlayBGM(int num, float delay = DEFAULT_DELAY) => Audio_PlayBGM(num, FADE_NONE, delay);

    public void Audio_PlayBGM(int num, int fade, float delay) => Audio_PlayBGM(num, fade, DEFAULT_FADE_TIME, delay);

    public void Audio_PlayBGM(int num, int fade, float time, float delay)
    {
        if (num == bgmNumber)
        {
            return;
        }

        if (num >= bgmData.Length)
        {
            Log.ErrorOnce($"[ERROR] The music table has no row {num}.");
            return;
        }

        switch (fade)
        {
            case FADE_NONE:
            case FADE_OUT when !Music.IsPlaying && !Intro.IsPlaying:
                Audio_PlayExBGM(num, delay);
                break;
            case FADE_OUT:
                duckingFlagSE = false;
                Audio_FadeOutBGM(time);
                fadeReservedBGM = num;
                break;
            case FADE_IN:
                duckingFlagSE = false;
                Audio_VolumeBGM(volumeValueLevelBGM);
                Audio_PlayExBGM(num, delay);
                Audio_FadeInBGM(time);
                break;
        }
    }

    public void Audio_StopBGM()
    {
        Intro.Stop();
        Music.Stop();
        bgmNumber = NO_BGM;
        fadeReservedBGM = NO_BGM;
    }

    public void Audio_RePlayBGM()
    {
        int num = bgmNumber;
        bgmNumber = Config.Sound.BGM.Number.NONE;
        Audio_PlayBGM(num, REPLAY_DELAY);
    }

    public void Audio_PauseBGM()
    {
        Intro.Pause();
        Music.Pause();
    }

    public void Audio_UnPauseBGM()
    {
        Intro.UnPause();
        Music.UnPause();
        if (Intro.IsPlaying && Music.IsPlaying && Intro.Clip is { } clip)
        {
            Music.Reschedule(World.Mixer.Clock + ((clip.Length - Intro.Position) / Intro.Pitch));
        }
    }

    public void Audio_FadeOutBGM(float time) => BeginFade(FADE_OUT, time, nameof(Audio_FadeOutBGM));

    public void Audio_FadeInBGM(float time) => BeginFade(FADE_IN, time, nameof(Audio_FadeInBGM));

    private static AudioClip? LoadMusic(ResourceStore resources, string name) =>
        name.Length == 0 ? null : resources.Audio(BGM_FOLDER + name);

    private void Audio_BGM_Load(BGMData[] rows) => (bgmData, audioClip_BGM) = (rows, []);

    /// <summary>A tune read ahead is taken as it is; one whose reading still runs is waited for, and one never named is read now.</summary>
    private (AudioClip? Intro, AudioClip? Loop) ClipsOf(int num) =>
        audioClip_BGM.TryGetValue((num, bgmType), out var clips) ? clips.GetAwaiter().GetResult() : ReaderOf(num)();

    /// <summary>
    /// A tune read ahead has a thread of its own, which the game never takes over: it reads the same clips whenever it is done, and a
    /// failure is thrown where the tune is played.
    /// </summary>
    private Task<(AudioClip? Intro, AudioClip? Loop)> Read(int num, bool isAhead) => isAhead
        ? Task.Factory.StartNew(ReaderOf(num), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)
        : Task.FromResult(ReaderOf(num)());

    private Func<(AudioClip? Intro, AudioClip? Loop)> ReaderOf(int num)
    {
        ResourceStore resources = World.Resources;
        (string intro, string loop) = (bgmData[num].Filename_intro[bgmType], bgmData[num].Filename_loop[bgmType]);
        return () => (LoadMusic(resources, intro), LoadMusic(resources, loop));
    }

    private void Audio_PlayExBGM(int num, float delay)
    {
        if (num < 0)
        {
            Audio_StopBGM();
            return;
        }

        bgmNumber = num;
        BGMData row = bgmData[num];
        (AudioClip? intro, AudioClip? loop) = ClipsOf(num);
        if (row.Filename_intro[bgmType].Length == 0)
        {
            Play(Music, loop, 0, row.LoopFlag != 0);
            Intro.Stop();
            return;
        }

        Play(Intro, intro, delay, loop: false);
        Play(Music, loop, delay + (intro?.Length ?? 0), row.LoopFlag != 0);
        Log.Info("************************************* ");
        Log.Info($"this.BGM_Type {bgmType}");
        Log.Info($"play bgm intro {row.Filename_intro[bgmType]}");
        Log.Info($"play bgm loop {row.Filename_loop[bgmType]}");
    }

    private void BeginFade(int mode, float time, string operation)
    {
        if (fadeMode == FADE_NONE)
        {
            Log.Info($"[ ■■■■■ {operation} ] time = {time}");
            (fadeMode, fadeTime, fadeTimeCount, fadeVolume) = (mode, time, 0f, Music.Volume);
        }
    }

    private void UpdateFade()
    {
        if (fadeMode == FADE_NONE)
        {
            return;
        }

        fadeTimeCount += Time.Delta;
        float progress = fadeTimeCount / fadeTime;
        if (progress < 1f)
        {
            SetMusicVolume(fadeMode == FADE_IN ? progress * fadeVolume : fadeVolume - (progress * fadeVolume));
            return;
        }

        SetMusicVolume(fadeVolume);
        bool playsReserved = fadeMode == FADE_OUT && fadeReservedBGM >= 0;
        fadeMode = FADE_NONE;
        if (playsReserved)
        {
            Audio_PlayBGM(fadeReservedBGM, delay: 0f);
        }
    }

    private void SetMusicVolume(float volume) => (Intro.Volume, Music.Volume) = (volume, volume);
}
