/*
 * Drives the game's audio through a fixed set of mixer channels. Initialize has to run first: it
 * finds the channels and loads the clips, and until then the frame update returns at once. The
 * volume methods turn a level into decibels through a table and set a mixer parameter, while
 * SoundPlay picks a channel by its enum value and schedules a clip on it. Each later frame runs
 * the guard, ducking and fade updates and then sets the mute of all channels from the saved
 * option.
 */
namespace Frothwick;

/// <summary>The sound player: sixteen channels, the two sound tables with all their clips, and the mixer's levels.</summary>
public sealed partial class SoundPlayerCTRL : Component
{
    public const string BGM_FOLDER = Config.Sound.ROOT_DIRECTORY + Config.Sound.BGM_DIRECTORY;
    public const string SE_FOLDER = Config.Sound.ROOT_DIRECTORY + Config.Sound.SE_DIRECTORY;
    public const int FULL_LEVEL = 5;
    /// <summary>
    /// Lies outside the level tables on purpose: Audio_VolumeBGM catches it before the lookup and
    /// sets 0 dB, which is louder than music level 5 at -10 dB.
    /// </summary>
    private const int UNDUCKED_LEVEL = 99;
    private const float UNLISTED_DECIBELS = 1f;

    /// <summary>
    /// The order must match AudioSourceName, whose values index the channels built from this list:
    /// LOOP_SE1 is 12 and so gets LOOP_SE01_SEND.
    /// </summary>
    private static readonly string[] ChannelNames =
    [
        "BGM_SEND", "BGMIntro_SEND",
        "SE01_SEND", "SE02_SEND", "SE03_SEND",
        "SE01Intro_SEND", "SE02Intro_SEND", "SE03Intro_SEND",
        "LOOP_SE01Intro_SEND", "LOOP_SE02Intro_SEND", "LOOP_SE03Intro_SEND", "LOOP_SE04Intro_SEND",
        "LOOP_SE01_SEND", "LOOP_SE02_SEND", "LOOP_SE03_SEND", "LOOP_SE04_SEND",
    ];

    private AudioChannel[] audioSources = [];
    /// <summary>
    /// The level last asked for, by the plain and the ducking setter alike, and not the decibels
    /// that came of it.
    /// </summary>
    private int volumeValueLevelBGM;

    /// <summary>The channels, in the order of their objects' names.</summary>
    public enum AudioSourceName
    {
        BGM,
        BGM_INTRO,
        SE1,
        SE2,
        SE3,
        SE1_LOOP,
        SE2_LOOP,
        SE3_LOOP,
        LOOP_SE1_INTRO,
        LOOP_SE2_INTRO,
        LOOP_SE3_INTRO,
        LOOP_SE4_INTRO,
        LOOP_SE1,
        LOOP_SE2,
        LOOP_SE3,
        LOOP_SE4,
    }

    private static ReadOnlySpan<float> LevelDecibels => [-80f, -24f, -18f, -12f, -6f, 0f];

    private static ReadOnlySpan<float> BGMLevelDecibels => [-80f, -40f, -24f, -18f, -12f, -10f];

    /// <summary>
    /// Uses the same levels as the music table, but lies 40 dB lower at levels 1 to 4 and 36 dB
    /// lower at level 5; level 0 is -80 dB in both.
    /// </summary>
    private static ReadOnlySpan<float> DuckingLevelDecibels => [-80f, -80f, -64f, -58f, -52f, -46f];

    /// <summary>Finds the channels, reads both tables and loads every clip, so that playing never waits for the disk.</summary>
    public void Initialize()
    {
        Audio_VolumeMaster(FULL_LEVEL);
        // The field is assigned only once all names are found. If one is missing, FindChannel
        // throws and the array stays empty, so OnFrame keeps returning early.
        audioSources = [.. ChannelNames.Select(FindChannel)];
        Audio_BGM_Load(ReadTable(SoundTable.BGM_PATH).ReadCSVDataBGM());
        Audio_SE_Load(ReadTable(SoundTable.SE_PATH).ReadCSVDataSE());
    }

    public void Audio_VolumeMaster(int level) => World.Mixer.SetParameter("MasterVolume", Decibels(LevelDecibels, level));

    public void Audio_VolumeSE(int level) => World.Mixer.SetParameter("SEVolume", Decibels(LevelDecibels, level));

    public void Audio_VolumeBGM(int level)
    {
        Log.Info($"data {level}");
        SetBGMLevel(level, level == UNDUCKED_LEVEL ? 0f : Decibels(BGMLevelDecibels, level));
    }

    public void Audio_VolumeBGM_Ducking(int level)
    {
        Log.Info($"Audio_VolumeBGM_Ducking　data {level}");
        SetBGMLevel(level, Decibels(DuckingLevelDecibels, level));
    }

    /// <summary>The channel's play position in seconds, or -1 while it does not play.</summary>
    public float GetSoundTime(AudioSourceName channel) => Channel(channel).IsPlaying ? (float)Channel(channel).Position : -1f;

    /// <summary>Plays a clip that is in neither table, as music (type 0) or as an effect. A name that ends in "L" loops.</summary>
    public void SoundPlay(string name, int type)
    {
        // An unknown name leaves the channels as they are, so what is playing goes on.
        if (Resources.LoadAudio("sound/" + name) is not { } clip)
        {
            return;
        }

        Play(Channel(type == 0 ? AudioSourceName.BGM : AudioSourceName.SE1), clip, 0, name.EndsWith('L'));
        if (type == 0)
        {
            Intro.Stop();
        }
    }

    protected override void OnFrame()
    {
        if (audioSources.Length == 0)
        {
            return;
        }

        UpdateRetriggerGuards();
        UpdateDucking();
        UpdateFade();
        // Only the value 1 counts as on. The option is read again in each frame, so a change needs
        // no call to this class.
        bool isMuted = BackUpDataCall.SystemBackupData.OptionData.SoundOn != 1;
        foreach (AudioChannel channel in audioSources)
        {
            channel.Mute = isMuted;
        }
    }

    private static SoundTable ReadTable(string path) => new(path, Resources.LoadText(path) ?? "");

    /// <summary>
    /// The cast turns a negative level into a huge number, so one comparison covers both ends: -1
    /// and 6 both give UNLISTED_DECIBELS, and 5 gives the last entry.
    /// </summary>
    private static float Decibels(ReadOnlySpan<float> levels, int level) => (uint)level < levels.Length ? levels[level] : UNLISTED_DECIBELS;

    private void Play(AudioChannel channel, AudioClip? clip, double delay, bool loop)
    {
        channel.Clip = clip;
        channel.Loop = loop;
        channel.PlayScheduled(World.Mixer.Clock + delay);
    }

    private AudioChannel FindChannel(string name) => SceneObject.Find(name)?.GetComponent<AudioChannel>()
        ?? throw new InvalidOperationException($"The sound player has no channel \"{name}\".");

    private AudioChannel Channel(AudioSourceName name) => audioSources[(int)name];

    private void SetBGMLevel(int level, float decibels)
    {
        volumeValueLevelBGM = level;
        World.Mixer.SetParameter("BGMVolume", decibels);
    }
}
