/*
 * Declares the SDL 2 functions that the window, input and sound code call, and wraps those that
 * need several steps. The static constructor ties the library name to the platform's own file
 * before the first call goes out. OpenDisplay sets its hints before it starts video, because SDL
 * reads them on the way up. Event overlays SDL's own event record, so its offsets must match that
 * layout.
 */
using System.Runtime.InteropServices;

namespace Frothwick.Desktop;

/// <summary>The few calls that the window library does not pass on from SDL, which it brings along and runs on.</summary>
internal static unsafe partial class Sdl
{
    public const uint AUDIO = 0x10;

    private const string LIBRARY = "SDL";
    private const uint VIDEO = 0x20;
    private const uint FULL_SCREEN_DESKTOP = 0x1001;
    private const uint RGBA_BYTES = 0x16762004;
    private const int PIXEL_BYTES = 4;

    /// <summary>
    /// The resolver answers for this one name and returns 0 for others, which leaves them to the
    /// normal search. An assembly may have only one resolver; setting a second throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly, (name, assembly, paths) => name == LIBRARY ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <exception cref="StartFailure">There is no display. Left alone, SDL would fall back on one that nobody sees.</exception>
    public static void OpenDisplay()
    {
        SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        // Lets the click that brings the window to the front count as a click in the game too.
        SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
        {
            // Looking for Wayland where there is none makes its library complain on the terminal.
            SetHint("SDL_VIDEODRIVER", "x11");
        }

        // InitSubSystem gives 0 on success; only then is the driver's name asked for, as a
        // successful start may still have picked one without a screen.
        if (InitSubSystem(VIDEO) != 0 || Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is "offscreen" or "dummy" or "evdev")
        {
            throw new StartFailure("there is no display to open a window on.");
        }
    }

    /// <param name="pixels">Red, green, blue and alpha bytes, not premultiplied, row by row. SDL keeps a copy.</param>
    public static void SetIcon(nint window, nint pixels, int width, int height)
    {
        // The surface borrows the pixels, so they must stay in place until it is freed. Each pixel
        // has 32 bits, and a row 64 wide takes 256 bytes.
        nint surface = CreateSurface(pixels, width, height, 8 * PIXEL_BYTES, width * PIXEL_BYTES, RGBA_BYTES);
        SetWindowIcon(window, surface);
        FreeSurface(surface);
    }

    /// <summary>
    /// Flips with a mask: window flags of 0x4 give 0x1001, full screen; flags of 0x1005 give 0, a
    /// window again.
    /// </summary>
    public static void ToggleFullScreen(nint window) => SetWindowFullscreen(window, ~GetWindowFlags(window) & FULL_SCREEN_DESKTOP);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_InitSubSystem")]
    public static partial int InitSubSystem(uint subsystems);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_StopTextInput")]
    public static partial void StopTextInput();

    /// <summary>
    /// SDL keeps only the raw state pointer and hands it back as the first argument, so the caller
    /// must keep what it stands for alive until DeleteEventWatch.
    /// </summary>
    [LibraryImport(LIBRARY, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged<nint, Event*, int> watch, nint state);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DeleteEventWatch(delegate* unmanaged<nint, Event*, int> watch, nint state);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenUrl(string url);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    /// <summary>
    /// Gives 0 on failure. A null name asks for the default device, and with no changes allowed SDL
    /// converts from the wanted format itself. The device starts paused.
    /// </summary>
    [LibraryImport(LIBRARY, EntryPoint = "SDL_OpenAudioDevice")]
    public static partial uint OpenAudioDevice(nint name, int isCapture, in AudioFormat wanted, nint obtained, int allowedChanges);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_PauseAudioDevice")]
    public static partial void PauseAudioDevice(uint device, int isPaused);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_GetAudioDeviceStatus")]
    public static partial int GetAudioDeviceStatus(uint device);

    /// <summary>
    /// The length is in bytes: 100 samples are 200. SDL copies them, so the caller may refill its
    /// array at once.
    /// </summary>
    [LibraryImport(LIBRARY, EntryPoint = "SDL_QueueAudio")]
    public static partial int QueueAudio(uint device, ReadOnlySpan<short> samples, int bytes);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_GetQueuedAudioSize")]
    public static partial int GetQueuedAudioSize(uint device);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_CloseAudioDevice")]
    public static partial void CloseAudioDevice(uint device);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static partial nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetHint(string name, string value);

    /// <summary>
    /// Returned as a raw pointer because the text belongs to SDL; declared as a string, the
    /// marshaller would try to free it.
    /// </summary>
    [LibraryImport(LIBRARY, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(LIBRARY, EntryPoint = "SDL_GetWindowFlags")]
    private static partial uint GetWindowFlags(nint window);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_SetWindowFullscreen")]
    private static partial int SetWindowFullscreen(nint window, uint flags);

    /// <summary>The start of an audio request; the rest, which names a callback, stays zero.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 32)]
    public readonly record struct AudioFormat(int Frequency, ushort Encoding, byte Channels, byte Silence, ushort BlockSamples);

    /// <summary>What the game reads of a key or a mouse event.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public readonly struct Event
    {
        public const uint KEY_DOWN = 0x300;
        public const uint KEY_UP = 0x301;
        public const uint MOUSE_MOTION = 0x400;
        public const uint MOUSE_DOWN = 0x401;
        public const uint MOUSE_UP = 0x402;

        /// <summary>
        /// Tells which of the overlapping fields below hold good: offset 16 is a key's scancode or
        /// a mouse button, 20 a character or X, 24 modifiers or Y.
        /// </summary>
        [FieldOffset(0)]
        public readonly uint Type;

        [FieldOffset(13)]
        public readonly byte IsRepeat;

        /// <summary>The key's place on the keyboard, as its USB usage number.</summary>
        [FieldOffset(16)]
        public readonly int Scancode;

        /// <summary>What the key types in the user's layout.</summary>
        [FieldOffset(20)]
        public readonly int Character;

        [FieldOffset(24)]
        public readonly ushort Modifiers;

        /// <summary>
        /// Means a button only in MOUSE_DOWN and MOUSE_UP; a motion event keeps other data here.
        /// </summary>
        [FieldOffset(16)]
        public readonly byte MouseButton;

        [FieldOffset(20)]
        public readonly int X;

        [FieldOffset(24)]
        public readonly int Y;
    }
}
