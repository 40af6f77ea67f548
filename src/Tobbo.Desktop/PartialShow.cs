using System.Runtime.InteropServices;

namespace Tobbo.Desktop;

/// <summary>
/// Shows a part of the window's back buffer on the screen and leaves the buffer as it is, where the graphics driver draws on the
/// processor under X11.
/// </summary>
/// <remarks>
/// Without a graphics card, showing a frame copies every pixel of the window to the display server, however little changed: on a
/// screen that stands still, that copy was most of what a frame cost. Copied in parts instead, the back buffer is never swapped,
/// so it keeps the last frame, and the next one draws only what differs over it. A graphics card shows a whole frame for little
/// and waits for the screen's refresh to do it, which a copy in parts would not; there the frames are swapped as before.
/// </remarks>
internal sealed unsafe class PartialShow
{
    private const int RendererAccelerated = 0x8186;

    private readonly nint display, drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copy;

    private PartialShow(nint display, nint drawable, nint copy)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy;
    }

    /// <summary>For the current context, if it is a GLX one that draws on the processor and can copy parts of its window.</summary>
    public static PartialShow? ForCurrentContext()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var gl)) return null;
        try
        {
            if (!Export(gl, "glXGetCurrentDisplay", out var currentDisplay) || !Export(gl, "glXGetCurrentDrawable", out var currentDrawable)
                || !Export(gl, "glXQueryExtensionsString", out var extensions) || !Export(gl, "glXGetProcAddressARB", out var find))
            {
                return null;
            }

            // A context made through EGL is no GLX context, and has no current display here.
            var display = ((delegate* unmanaged<nint>)currentDisplay)();
            var drawable = ((delegate* unmanaged<nint>)currentDrawable)();
            if (display == 0 || drawable == 0) return null;
            var names = Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)extensions)(display, DefaultScreen(display)));
            var offered = names?.Split(' ') ?? [];
            if (!offered.Contains("GLX_MESA_copy_sub_buffer") || !offered.Contains("GLX_MESA_query_renderer")) return null;

            var lookUp = (delegate* unmanaged<byte*, nint>)find;
            var query = Find(lookUp, "glXQueryCurrentRendererIntegerMESA");
            var copy = Find(lookUp, "glXCopySubBufferMESA");
            if (query == 0 || copy == 0) return null;
            uint accelerated = 1;
            if (((delegate* unmanaged<int, uint*, int>)query)(RendererAccelerated, &accelerated) == 0 || accelerated != 0) return null;
            return new PartialShow(display, drawable, copy);
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }

        static bool Export(nint library, string name, out nint address) => NativeLibrary.TryGetExport(library, name, out address);

        static nint Find(delegate* unmanaged<byte*, nint> lookUp, string name)
        {
            var bytes = System.Text.Encoding.ASCII.GetBytes(name + '\0');
            fixed (byte* text = bytes) return lookUp(text);
        }
    }

    /// <summary>Shows the area of the back buffer, in window pixels from its top left, of a window so many pixels high.</summary>
    public void Show(SkiaSharp.SKRectI area, int height) => copy(display, drawable, area.Left, height - area.Bottom, area.Width, area.Height);

    private static int DefaultScreen(nint display) =>
        NativeLibrary.TryLoad("libX11.so.6", out var x11) && NativeLibrary.TryGetExport(x11, "XDefaultScreen", out var screen)
            ? ((delegate* unmanaged<nint, int>)screen)(display)
            : 0;
}
