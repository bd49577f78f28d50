/*
 * Loads the system's OpenGL library, looks up six texture functions by exported name and keeps
 * them as unmanaged function pointers. It is all or nothing: Current is null or has all six set,
 * so one null check covers them.
 */
using System.Runtime.InteropServices;

namespace Zestwick.Desktop.Rendering;

/// <summary>
/// The few OpenGL entry points the graphics library does not offer the way we need them, taken from
/// the system's OpenGL library (ones every version exports). Null where they cannot be found.
/// </summary>
internal sealed unsafe class GlCalls
{
    /// <summary>
    /// Filled by the static initializer, so a failed lookup stays null for the whole run and is not
    /// retried.
    /// </summary>
    public static readonly GlCalls? Current = Open();

    /// <summary>
    /// These signatures must match the C ones, since nothing checks a call made through a pointer.
    /// Like other OpenGL calls, they need a current context on the calling thread.
    /// </summary>
    public delegate* unmanaged<int, uint*, void> GenTextures;
    public delegate* unmanaged<int, uint, void> BindTexture;
    public delegate* unmanaged<int, int, int, void> TexParameteri;
    public delegate* unmanaged<int, int, int*, void> TexParameteriv;
    public delegate* unmanaged<int, int, void> PixelStorei;
    public delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D;

    private static GlCalls? Open()
    {
        string name = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (!NativeLibrary.TryLoad(name, out nint library)) return null;
        if (!Find(library, "glGenTextures", out nint gen) || !Find(library, "glBindTexture", out nint bind) ||
            !Find(library, "glTexParameteri", out nint parameter) || !Find(library, "glTexParameteriv", out nint parameters) ||
            !Find(library, "glPixelStorei", out nint store) || !Find(library, "glTexImage2D", out nint image)) return null;
        // The library handle is not released, as these addresses hold only while the library stays
        // loaded.
        return new GlCalls
        {
            GenTextures = (delegate* unmanaged<int, uint*, void>)gen,
            BindTexture = (delegate* unmanaged<int, uint, void>)bind,
            TexParameteri = (delegate* unmanaged<int, int, int, void>)parameter,
            TexParameteriv = (delegate* unmanaged<int, int, int*, void>)parameters,
            PixelStorei = (delegate* unmanaged<int, int, void>)store,
            TexImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)image,
        };
    }

    private static bool Find(nint library, string name, out nint address) => NativeLibrary.TryGetExport(library, name, out address);
}
