/*
 * Binds a handful of OpenGL functions through one logical library name, which Resolve maps to the
 * running system's real library. The static constructor registers that resolver before the first
 * import is called. The functions act on the calling thread's current context, so the window must
 * be open first.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Quillfern.Desktop.Drawing;

/// <summary>
/// The few OpenGL 1.x calls the window needs that the drawing library does not expose (stencil, full clears).
/// They come straight from the system's GL library, which the window's context already uses.
/// </summary>
internal static partial class Gl
{
    const string Library = "opengl32";

    public const uint ColorBufferBit = 0x4000;
    public const uint DepthBufferBit = 0x0100;
    public const uint StencilBufferBit = 0x0400;
    public const uint StencilTest = 0x0B90;
    public const uint Never = 0x0200, Less = 0x0201, Equal = 0x0202, Always = 0x0207;
    public const uint Keep = 0x1E00, Incr = 0x1E02, Decr = 0x1E03;

    /// <summary>
    /// The runtime accepts one resolver per assembly; a second registration throws.
    /// </summary>
    static Gl() => NativeLibrary.SetDllImportResolver(typeof(Gl).Assembly, Resolve);

    static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        // The resolver is asked about the assembly's other imports too; zero hands those back to
        // the default search.
        if (name != Library) return IntPtr.Zero;
        if (OperatingSystem.IsWindows()) return NativeLibrary.Load("opengl32.dll");
        if (OperatingSystem.IsMacOS()) return NativeLibrary.Load("/System/Library/Frameworks/OpenGL.framework/OpenGL");
        // Tries the versioned name first; if the fallback is missing as well, Load throws.
        return NativeLibrary.TryLoad("libGL.so.1", out var handle) ? handle : NativeLibrary.Load("libGL.so");
    }

    [LibraryImport(Library, EntryPoint = "glEnable")]
    public static partial void Enable(uint cap);

    [LibraryImport(Library, EntryPoint = "glDisable")]
    public static partial void Disable(uint cap);

    /// <summary>
    /// Obeys the scissor rectangle and write masks, so a full clear needs the scissor test off.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glClear")]
    public static partial void Clear(uint mask);

    [LibraryImport(Library, EntryPoint = "glClearStencil")]
    public static partial void ClearStencil(int s);

    /// <summary>
    /// Compares reference to stored value, in that order: Less passes for reference 1 against
    /// stored 2.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glStencilFunc")]
    public static partial void StencilFunc(uint func, int reference, uint mask);

    [LibraryImport(Library, EntryPoint = "glStencilOp")]
    public static partial void StencilOp(uint fail, uint depthFail, uint pass);

    [LibraryImport(Library, EntryPoint = "glStencilMask")]
    public static partial void StencilMask(uint mask);
}
