/*
 * Calls Xlib directly to copy a window's pixels into a bitmap and to send a window the close
 * message. Both methods open a connection of their own and close it before they return, so no
 * state is kept between calls. The structs mirror the 64-bit layout of Xlib's own, and hold only
 * the fields used here.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Overleap.Window.Tests;

/// <summary>The two things that xdotool cannot do: read a window's pixels, and ask it to close as a window manager does.</summary>
internal static unsafe partial class X11
{
    private const string Library = "libX11.so.6";
    private const int ZPixmap = 2;
    private const int ClientMessage = 33;

    public static SKBitmap Capture(string displayName, nint window)
    {
        var display = XOpenDisplay(displayName);
        try
        {
            XGetGeometry(display, window, out _, out _, out _, out var width, out var height, out _, out _);
            var image = XGetImage(display, window, 0, 0, width, height, -1, ZPixmap);
            // This wraps Xlib's memory without copying it, and takes each row to be width * 4
            // bytes.
            using var pixels = new SKPixmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque), image->Data);
            var bytes = pixels.GetPixelSpan();
            // A 24-bit window has no alpha, so the fourth byte of each pixel is set to opaque.
            for (var alpha = 3; alpha < bytes.Length; alpha += 4)
                bytes[alpha] = byte.MaxValue;
            using var copy = SKImage.FromPixelCopy(pixels);
            // This frees the pixels too, so it must come after the copy.
            XDestroyImage(image);
            return SKBitmap.FromImage(copy);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    public static void RequestClose(string displayName, nint window)
    {
        var display = XOpenDisplay(displayName);
        var message = new Message
        {
            Type = ClientMessage,
            Window = window,
            MessageType = XInternAtom(display, "WM_PROTOCOLS", 0),
            Format = 32,
            FirstValue = XInternAtom(display, "WM_DELETE_WINDOW", 0),
        };
        // With an empty event mask, the X server delivers the event to the client that created the
        // window.
        XSendEvent(display, window, 0, 0, &message);
        // Closing also flushes the queued event to the server.
        XCloseDisplay(display);
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Library)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial void XSendEvent(nint display, nint window, int propagate, nint mask, Message* message);

    [LibraryImport(Library)]
    private static partial void XGetGeometry(
        nint display, nint window, out nint root, out int x, out int y, out int width, out int height, out int border, out int depth);

    [LibraryImport(Library)]
    private static partial Picture* XGetImage(nint display, nint window, int x, int y, int width, int height, nint planes, int format);

    [LibraryImport(Library)]
    private static partial void XDestroyImage(Picture* image);

    [StructLayout(LayoutKind.Explicit)]
    private struct Picture
    {
        /// <summary>
        /// Four 32-bit integers come before the data pointer in XImage.
        /// </summary>
        [FieldOffset(16)] public nint Data;
    }

    /// <summary>
    /// Xlib's XEvent is a union padded to 24 longs, 192 bytes, so the whole size must be there to
    /// read.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct Message
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public nint Window;
        [FieldOffset(40)] public nint MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public nint FirstValue;
    }
}
