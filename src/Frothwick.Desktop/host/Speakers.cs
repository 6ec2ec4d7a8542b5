using System.Runtime.InteropServices;

namespace Frothwick.Desktop;

/// <summary>Carries the mixer's samples to the sound device, a few frames ahead of what is heard.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const ushort SIGNED_16_BIT = 0x8010;
    private const ushort DEVICE_BLOCK = 512;
    private const int STOPPED = 0;

    // Enough to ride out a late frame, and little enough for an effect to belong to its picture.
    private const int SAMPLES_AHEAD = Mixer.SAMPLE_RATE * 60 / 1000;

    private readonly Mixer mixer;
    private readonly uint device;
    private readonly short[] samples = new short[SAMPLES_AHEAD];

    private Speakers(Mixer mixer, uint device)
    {
        (this.mixer, this.device) = (mixer, device);
        mixer.HasDevice = true;
        Sdl.PauseAudioDevice(device, 0);
    }

    public static Speakers? Open(Mixer mixer)
    {
        HushAlsa();
        var format = new Sdl.AudioFormat(Mixer.SAMPLE_RATE, SIGNED_16_BIT, Channels: 1, Silence: 0, DEVICE_BLOCK);
        uint device = Sdl.InitSubSystem(Sdl.AUDIO) == 0 ? Sdl.OpenAudioDevice(0, 0, format, 0, 0) : 0;
        if (device == 0)
        {
            GoSilent(mixer);
            return null;
        }

        return new Speakers(mixer, device);
    }

    public void Feed()
    {
        if (!mixer.HasDevice)
        {
            return;
        }

        if (Sdl.GetAudioDeviceStatus(device) == STOPPED)
        {
            GoSilent(mixer);
            return;
        }

        int missing = SAMPLES_AHEAD - (Sdl.GetQueuedAudioSize(device) / sizeof(short));
        if (missing > 0)
        {
            mixer.Render(samples.AsSpan(0, missing));
            Sdl.QueueAudio(device, samples, missing * sizeof(short));
        }
    }

    public void Dispose() => Sdl.CloseAudioDevice(device);

    private static void GoSilent(Mixer mixer)
    {
        mixer.HasDevice = false;
        Log.Warning("There is no sound device, so the game plays silently.");
    }

    /// <summary>On a machine without a sound card, Linux's sound library fills the terminal with its own complaints.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
