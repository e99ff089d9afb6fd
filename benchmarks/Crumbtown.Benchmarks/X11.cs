using System.Runtime.InteropServices;

namespace Crumbtown.Benchmarks;

/// <summary>
/// A connection of its own to the X server that shows the game's window: it moves the pointer, presses its button and a key as a
/// player's devices would, and reads back what the server shows. Linux only, as the virtual display is.
/// </summary>
internal sealed partial class X11 : IDisposable
{
    private const string Library = "libX11.so.6", Tests = "libXtst.so.6";
    private const int ZPixmap = 2;
    private const ulong AllPlanes = ulong.MaxValue;
    private const ulong EscapeSymbol = 0xff1b;

    // Where the fields of an XImage lie on a 64-bit machine.
    private const int DataOffset = 16, RowBytesOffset = 44, BitsPerPixelOffset = 48;

    private readonly nint _display;
    private readonly nint _window;

    public X11(nint window)
    {
        _display = XOpenDisplay(0);
        if (_display == 0)
            throw new InvalidOperationException("No X display to talk to.");
        _window = window;
    }

    /// <summary>Moves the pointer to a pixel of the window.</summary>
    public void MoveTo(int x, int y)
    {
        XWarpPointer(_display, 0, _window, 0, 0, 0, 0, x, y);
        XFlush(_display);
    }

    public void Button(bool down)
    {
        XTestFakeButtonEvent(_display, 1, down, 0);
        XFlush(_display);
    }

    public void Escape()
    {
        var key = XKeysymToKeycode(_display, EscapeSymbol);
        XTestFakeKeyEvent(_display, key, true, 0);
        XTestFakeKeyEvent(_display, key, false, 0);
        XFlush(_display);
    }

    /// <summary>The pixels of a rectangle of the window as the server shows them, a 32-bit value each, row by row.</summary>
    public unsafe uint[] Grab(int left, int top, int width, int height)
    {
        var image = XGetImage(_display, _window, left, top, (uint)width, (uint)height, AllPlanes, ZPixmap);
        if (image == 0)
            throw new InvalidOperationException("The window's pixels cannot be read.");
        try
        {
            if (Marshal.ReadInt32(image, BitsPerPixelOffset) != 32)
                throw new InvalidOperationException("Only a display of 32 bits a pixel is read.");
            var data = (byte*)Marshal.ReadIntPtr(image, DataOffset);
            var rowBytes = Marshal.ReadInt32(image, RowBytesOffset);
            var pixels = new uint[width * height];
            for (var y = 0; y < height; y++)
                new ReadOnlySpan<uint>(data + y * rowBytes, width).CopyTo(pixels.AsSpan(y * width, width));
            return pixels;
        }
        finally
        {
            XDestroyImage(image);
        }
    }

    public void Dispose() => XCloseDisplay(_display);

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial void XFlush(nint display);

    [LibraryImport(Library)]
    private static partial void XWarpPointer(nint display, nint from, nint to, int fromX, int fromY, uint fromWidth, uint fromHeight,
        int x, int y);

    [LibraryImport(Library)]
    private static partial nint XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport(Library)]
    private static partial void XDestroyImage(nint image);

    [LibraryImport(Library)]
    private static partial byte XKeysymToKeycode(nint display, ulong symbol);

    [LibraryImport(Tests)]
    private static partial void XTestFakeButtonEvent(nint display, uint button, [MarshalAs(UnmanagedType.Bool)] bool press, ulong delay);

    [LibraryImport(Tests)]
    private static partial void XTestFakeKeyEvent(nint display, uint key, [MarshalAs(UnmanagedType.Bool)] bool press, ulong delay);
}
