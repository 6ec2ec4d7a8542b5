/*
 * Plays the effects of the table on paired channels and lowers the music while one special track
 * sounds. Audio_PlaySE checks the row and its guard, starts the main clip and then schedules or
 * stops the loop part. UpdateRetriggerGuards and UpdateDucking do the work over time: without the
 * first an effect could sound only once, and without the second the music would stay lowered. The
 * ducking flag is shared with the music code, which clears it when a fade begins.
 */
using System.Diagnostics;
using Frothwick.SoundDataDefine;
using static Frothwick.SoundPlayerCTRL.AudioSourceName;

namespace Frothwick;

// Effects: each track is a pair of channels, one for the main clip and one for the loop part that follows it.
public sealed partial class SoundPlayerCTRL
{
    private const int OVERLAPPING_TRACK = 0;

    /// <summary>
    /// Indexed by track number. Tracks 0 and 1 share their channels, so stopping one also silences
    /// the other.
    /// </summary>
    private static readonly (AudioSourceName Main, AudioSourceName Loop)[] Tracks =
    [
        (SE1, SE1_LOOP), (SE1, SE1_LOOP), (SE2, SE2_LOOP), (SE3, SE3_LOOP),
        (LOOP_SE1_INTRO, LOOP_SE1), (LOOP_SE2_INTRO, LOOP_SE2), (LOOP_SE3_INTRO, LOOP_SE3), (LOOP_SE4_INTRO, LOOP_SE4),
    ];

    private SEAudioClip[] seAudioClips = [];
    private bool duckingFlagSE;

    /// <summary>Set it in the debugger to stop at every effect.</summary>
    public bool Se_DebugBreak_Flag { get; set; }

    /// <summary>
    /// Takes everything from SE1 to the end, so music channels must come before SE1 in
    /// AudioSourceName.
    /// </summary>
    private ReadOnlySpan<AudioChannel> EffectChannels => audioSources.AsSpan((int)SE1);

    public void Audio_PlaySE(int num)
    {
        if (Se_DebugBreak_Flag)
        {
            Log.Info($"Audio_PlaySE num={num}");
            Debugger.Break();
        }

        // The cast turns a negative number into a huge one, so one comparison rejects both ends.
        // Before the table is loaded, it rejects every number.
        if ((uint)num >= seAudioClips.Length)
        {
            Log.ErrorOnce($"[ERROR] The effect table has no row {num}.");
            return;
        }

        SEAudioClip effect = seAudioClips[num];
        SEData row = effect.Row;
        // Tracks from LOOP_SE1 upwards accept only rows that have a loop part.
        bool hasTrack = (uint)row.TrackNumber < Tracks.Length && (row.HasLoopPart || row.TrackNumber < Config.Sound.SE.Track.LOOP_SE1);
        // TryTrigger comes first, so the guard starts even for a row without a usable track.
        if (!effect.TryTrigger() || !hasTrack)
        {
            return;
        }

        PlayMainClip(effect);
        AudioChannel loopChannel = Channel(Tracks[row.TrackNumber].Loop);
        if (row.HasLoopPart)
        {
            // The loop is delayed by the length of the main clip, or starts without delay if that
            // clip is missing.
            Play(loopChannel, effect.LoopClip, effect.MainClip?.Length ?? 0, row.LoopFlag != 0);
        }
        else
        {
            // Ends a loop that an earlier effect left running on this track.
            loopChannel.Stop();
        }
    }

    public void Audio_StopSE(int track)
    {
        if ((uint)track < Tracks.Length)
        {
            Channel(Tracks[track].Main).Stop();
            Channel(Tracks[track].Loop).Stop();
        }
    }

    public void Audio_StopSE_All() => ForEachEffectChannel(static channel => channel.Stop());

    public void Audio_PauseSE_ALL() => ForEachEffectChannel(static channel => channel.Pause());

    public void Audio_UnPauseSE_ALL() => ForEachEffectChannel(static channel => channel.UnPause());

    private void ForEachEffectChannel(Action<AudioChannel> action)
    {
        foreach (AudioChannel channel in EffectChannels)
        {
            action(channel);
        }
    }

    private void Audio_SE_Load(SEData[] rows) => seAudioClips = [.. rows.Select(row => new SEAudioClip(row))];

    private void PlayMainClip(SEAudioClip effect)
    {
        AudioChannel channel = Channel(Tracks[effect.Row.TrackNumber].Main);
        switch (effect.Row.TrackNumber)
        {
            // One-shots can overlap, so a new effect does not cut off the one before.
            case OVERLAPPING_TRACK:
                channel.Clip = null;
                channel.PlayOneShot(effect.MainClip, effect.Row.Volume);
                break;
            case Config.Sound.SE.Track.SE3:
                channel.PlayOneShot(effect.MainClip, effect.Row.Volume);
                duckingFlagSE = true;
                Audio_VolumeBGM_Ducking(0);
                break;
            default:
                Play(channel, effect.MainClip, 0, loop: false);
                break;
        }
    }

    private void UpdateRetriggerGuards()
    {
        float time = Time.Delta;
        foreach (SEAudioClip effect in seAudioClips)
        {
            effect.NextFrame(time);
        }
    }

    private void UpdateDucking()
    {
        // Waits until SE3 has fallen silent, then restores the music once.
        if (duckingFlagSE && !Channel(SE3).IsPlaying)
        {
            duckingFlagSE = false;
            Audio_VolumeBGM(UNDUCKED_LEVEL);
            Log.Info($"this.soundDatas.volumeValueLevelBGM {volumeValueLevelBGM}");
        }
    }

    /// <summary>The clips of one effect row, and its guard against sounding twice in a frame or within its interval.</summary>
    private sealed class SEAudioClip(SEData row)
    {
        private float timer;
        private bool flag = true;

        public SEData Row { get; } = row;

        public AudioClip? MainClip { get; } = Resources.LoadAudio(SE_FOLDER + row.Filename);

        public AudioClip? LoopClip { get; } = Resources.LoadAudio(SE_FOLDER + row.LoopFileName);

        public bool TryTrigger()
        {
            // The flag blocks a second start in the same frame even when the interval is 0; the
            // timer blocks the frames after it.
            if (!flag || timer > 0f)
            {
                return false;
            }

            (flag, timer) = (false, Row.Interval);
            return true;
        }

        /// <summary>
        /// With an interval of 0.1 and frames of 0.04, the timer goes 0.06, 0.02, 0, so the effect
        /// can sound again after the third frame.
        /// </summary>
        public void NextFrame(float time) => (flag, timer) = (true, MathF.Max(0f, timer - time));
    }
}
