/*
 * Lets the rendering code set OpenGL state, fill textures, draw and read pixels back without going
 * through Raylib. The imports share one symbolic library name, which a resolver set in the static
 * constructor turns into the platform's file. The framebuffer copy goes through an address
 * instead, looked up at first use and then kept. Both routes act on the drawing context of the
 * calling thread, so the window must exist first, and state that is set stays until it is set
 * again.
 */
using System.Runtime.InteropServices;

namespace Pastime.Desktop;

/// <summary>
/// The OpenGL calls that Raylib does not wrap. All are of version 1.1, which every platform's library exports by name.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// The buffer values are bits to be joined for one call: ColorBuffer | DepthBuffer is 0x4100.
    /// </summary>
    public const int Points = 0x0000, Triangles = 0x0004, ColorBuffer = 0x4000, DepthBuffer = 0x0100;
    public const int Blending = 0x0BE2, DepthTest = 0x0B71, CullFace = 0x0B44, ScissorTest = 0x0C11;
    public const int StencilBuffer = 0x0400, StencilTest = 0x0B90, Always = 0x0207, Equal = 0x0202, Keep = 0x1E00, Replace = 0x1E01, Zero = 0;
    public const int One = 1, SourceAlpha = 0x0302, OneMinusSourceAlpha = 0x0303, Clockwise = 0x0900, CounterClockwise = 0x0901;
    public const int UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const int Rgba = 0x1908, Bgra = 0x80E1, Rgb8 = 0x8051, Rgba8 = 0x8058, Depth = 0x1902, Depth32F = 0x8CAC;
    public const int Flat = 0x0DE1, MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    public const int Nearest = 0x2600, Linear = 0x2601, ClampToEdge = 0x812F, CompareMode = 0x884C, CompareDepth = 0x884E;
    public const int UnpackRowLength = 0x0CF2, RendererName = 0x1F01, Samples = 0x80A9, FramebufferBinding = 0x8CA6;
    public const int PointSizeRange = 0x846E, ProgramPointSize = 0x8642;
    public const uint DrawFramebuffer = 0x8CA9;

    private const string Library = "OpenGL";

    /// <summary>
    /// Runs before the first call of a method here, so the name is resolved in time. An assembly
    /// may set one resolver only; a second would throw. Answering 0 leaves other libraries to the
    /// normal search.
    /// </summary>
    static Gl() => NativeLibrary.SetDllImportResolver(
        typeof(Gl).Assembly, (name, _, _) => name == Library ? NativeLibrary.Load(LibraryFile) : 0);

    private static string LibraryFile =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>
    /// Whether there is the copy from the framebuffer that is read to the one that is drawn into, which is newer than the calls
    /// above: not every library exports it by name. Needs the window's drawing context.
    /// </summary>
    public static bool CanBlit => Blit != 0;

    /// <summary>
    /// The first answer is kept, even 0, so asking before there is a drawing context could rule the
    /// copy out for the whole run.
    /// </summary>
    private static nint Blit => blit ??= Find("glBlitFramebuffer");

    /// <summary>
    /// Null until looked up, 0 when the library has no such call.
    /// </summary>
    private static nint? blit;

    /// <summary>
    /// Check CanBlit first, since this calls the address whatever it is. Rectangles are given by
    /// two corners, and differing sizes stretch the picture.
    /// </summary>
    public static void glBlitFramebuffer(int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1, int buffers, int filter) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Blit)(x0, y0, x1, y1, toX0, toY0, toX1, toY1, buffers, filter);

    private static nint Find(string name)
    {
        var library = NativeLibrary.Load(LibraryFile);
        if (NativeLibrary.TryGetExport(library, name, out var function))
            return function;
        // Windows' own library exports only the old calls by name; newer ones come from the
        // driver, which answers for the current context.
        if (!OperatingSystem.IsWindows() || !NativeLibrary.TryGetExport(library, "wglGetProcAddress", out var find))
            return 0;
        // The driver reads a zero-ended byte string, which must stay in unmanaged memory until the
        // call returns.
        var text = Marshal.StringToHGlobalAnsi(name);
        var found = ((delegate* unmanaged<nint, nint>)find)(text);
        Marshal.FreeHGlobal(text);

        // Some drivers answer a name they do not have with a small number rather than none.
        return found is >= -1 and <= 3 ? 0 : found;
    }

    /// <summary>Whether the processor, not a graphics card, does the drawing.</summary>
    public static bool IsSoftware =>
        Marshal.PtrToStringUTF8(glGetString(RendererName)) is { } name
        && Array.Exists(["llvmpipe", "softpipe", "SWR", "Software", "Basic Render"], name.Contains);

    /// <summary>The framebuffer that is drawn into now: the window's, or one that a caller bound.</summary>
    public static uint BoundFramebuffer()
    {
        glGetIntegerv(FramebufferBinding, out var bound);
        return (uint)bound;
    }

    /// <summary>
    /// Raylib queues its shapes, so those still waiting are drawn with the new state unless they
    /// are flushed first.
    /// </summary>
    public static void Switch(int feature, bool on)
    {
        if (on)
            glEnable(feature);
        else
            glDisable(feature);
    }

    /// <summary>
    /// The text belongs to the driver, so it comes as a bare address: marshalled as a string, it
    /// would be freed.
    /// </summary>
    [LibraryImport(Library)] public static partial nint glGetString(int name);
    /// <summary>
    /// Has room for one number, so ask only for names that have a single value.
    /// </summary>
    [LibraryImport(Library)] public static partial void glGetIntegerv(int name, out int value);
    [LibraryImport(Library)] public static partial void glGetFloatv(int name, float* values);
    [LibraryImport(Library)] public static partial void glEnable(int feature);
    [LibraryImport(Library)] public static partial void glDisable(int feature);
    /// <summary>
    /// OpenGL's boolean is one byte; read as four, it could take in stray bits.
    /// </summary>
    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.U1)]
    public static partial bool glIsEnabled(int feature);
    /// <summary>
    /// Counts from the lower left, as glScissor does: in a window 600 high, an area 50 high whose
    /// top is 100 down starts at y = 450.
    /// </summary>
    [LibraryImport(Library)] public static partial void glViewport(int x, int y, int width, int height);
    [LibraryImport(Library)] public static partial void glScissor(int x, int y, int width, int height);
    [LibraryImport(Library)] public static partial void glClearColor(float r, float g, float b, float a);
    /// <summary>
    /// Obeys the scissor and the write masks: with depth writes off, the depth stays uncleared.
    /// </summary>
    [LibraryImport(Library)] public static partial void glClear(int buffers);
    [LibraryImport(Library)] public static partial void glDepthMask([MarshalAs(UnmanagedType.U1)] bool write);
    [LibraryImport(Library)]
    public static partial void glColorMask(
        [MarshalAs(UnmanagedType.U1)] bool r, [MarshalAs(UnmanagedType.U1)] bool g, [MarshalAs(UnmanagedType.U1)] bool b, [MarshalAs(UnmanagedType.U1)] bool a);
    [LibraryImport(Library)] public static partial void glFrontFace(int winding);
    [LibraryImport(Library)] public static partial void glBlendFunc(int source, int target);
    [LibraryImport(Library)] public static partial void glStencilFunc(int test, int value, uint mask);
    [LibraryImport(Library)] public static partial void glStencilOp(int whenRefused, int whenHidden, int whenDrawn);
    [LibraryImport(Library)] public static partial void glDrawBuffer(int buffer);
    [LibraryImport(Library)] public static partial void glReadBuffer(int buffer);
    [LibraryImport(Library)] public static partial void glDrawArrays(int mode, int first, int count);
    /// <summary>
    /// With an index buffer bound, the offset is in bytes: starting at the sixth UnsignedInt index
    /// takes 24.
    /// </summary>
    [LibraryImport(Library)] public static partial void glDrawElements(int mode, int count, int type, nint offset);
    /// <summary>
    /// Holds for later uploads too, which is why GpuTexture.Upload sets the row length back to 0.
    /// </summary>
    [LibraryImport(Library)] public static partial void glPixelStorei(int name, int value);
    [LibraryImport(Library)]
    public static partial void glReadPixels(
        int x, int y, int width, int height, int format, int type, void* pixels);
    /// <summary>
    /// The single id has room for a count of 1 only.
    /// </summary>
    [LibraryImport(Library)] public static partial void glGenTextures(int count, out uint id);
    [LibraryImport(Library)] public static partial void glDeleteTextures(int count, in uint id);
    [LibraryImport(Library)] public static partial void glBindTexture(int target, uint id);
    [LibraryImport(Library)] public static partial void glTexParameteri(int target, int name, int value);
    /// <summary>
    /// Null pixels reserve the storage and leave its content undefined, as GpuTexture does before
    /// its uploads.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void glTexImage2D(
        int target, int level, int stored, int width, int height, int border, int format, int type, void* pixels);
    /// <summary>
    /// An area that reaches outside the texture is an error and copies nothing, so
    /// GpuTexture.Upload clips it first.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void glTexSubImage2D(
        int target, int level, int x, int y, int width, int height, int format, int type, void* pixels);
    [LibraryImport(Library)]
    public static partial void glCopyTexSubImage2D(
        int target, int level, int toX, int toY, int x, int y, int width, int height);
}
