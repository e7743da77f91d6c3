/*
 * Declares the SDL functions, constants and event layout that the window code calls directly. The
 * static constructor registers a resolver that turns the one library name into each system's file
 * name, and it runs before the first call. Numbers and field offsets must match SDL's C headers,
 * since the compiler cannot check them.
 */
using System.Runtime.InteropServices;

namespace Overleap.Desktop;

/// <summary>The few calls into the SDL that MonoGame ships for which MonoGame itself has no way.</summary>
internal static unsafe partial class Sdl
{
    public const uint InitVideo = 0x20;
    public const uint RgbaBytes = 0x16762004;

    private const string Library = "SDL2";

    static Sdl()
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        // Returning 0 leaves other library names to the runtime's usual search. An assembly can
        // have only one resolver; setting a second throws.
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly, (name, assembly, paths) => name == Library ? NativeLibrary.Load(file, assembly, paths) : 0);
    }

    /// <summary>
    /// SDL sends many more types than these, so a value without a name here is normal.
    /// </summary>
    public enum EventType : uint
    {
        Window = 0x200,
        MouseMotion = 0x400,
        MouseButtonDown = 0x401,
        MouseButtonUp = 0x402,
        MouseWheel = 0x403,
    }

    public enum WindowChange : byte
    {
        Minimized = 7,
        Maximized = 8,
        Restored = 9,
        FocusLost = 13,
    }

    /// <summary>
    /// Null until a video driver has been initialised, because a null pointer becomes a null
    /// string.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    /// <summary>
    /// Returns 0 on success and a negative number on failure.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Init(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>
    /// The bounds hold only when this returns 0.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out Bounds bounds);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    /// <summary>
    /// SDL does not copy the pixels, so they must stay pinned until FreeSurface. Depth is in bits
    /// per pixel, stride in bytes per row.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(byte* pixels, int width, int height, int depth, int stride, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// SDL calls the watch as each event is queued and ignores what it returns. No exception may
    /// escape into the native caller.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, Event*, int> watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    public readonly record struct Bounds(int X, int Y, int Width, int Height);

    /// <summary>The fields of SDL's event union that are read; which of them hold depends on the type.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        public const byte LeftButton = 1;

        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public WindowChange WindowChange;
        [FieldOffset(16)] public byte Button;
        /// <summary>
        /// The pointer's position in motion and button events. A wheel event keeps scroll amounts
        /// in these bytes and its pointer in WheelX and WheelY, so check Type before reading.
        /// </summary>
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
        [FieldOffset(32)] public float WheelNotches;
        [FieldOffset(36)] public int WheelX;
        [FieldOffset(40)] public int WheelY;
    }
}
