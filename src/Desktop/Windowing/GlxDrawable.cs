using System.Runtime.InteropServices;

namespace Desktop.Windowing;

/// <summary>
/// The X connection and drawable of the current graphics context, where windows are X ones; both are 0 elsewhere, and
/// before a window's context is current.
/// </summary>
public readonly record struct GlxDrawable(nint Display, nuint Drawable)
{
    /// <summary>Looks them up on the thread whose graphics context is current.</summary>
    public static unsafe GlxDrawable Current()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Gl.Library, out var library)
            || !NativeLibrary.TryGetExport(library, "glXGetCurrentDisplay", out var display)
            || !NativeLibrary.TryGetExport(library, "glXGetCurrentDrawable", out var drawable))
            return default;
        return new(((delegate* unmanaged[Cdecl]<nint>)display)(), ((delegate* unmanaged[Cdecl]<nuint>)drawable)());
    }
}
