/*
 * Looks up OpenGL functions by name, keeps their addresses as typed function pointers, and holds
 * the constants passed to them. The pointers are static fields filled through Find, so the first
 * use of one resolves them all, while the constants are compiled into their callers and resolve
 * nothing. A context must be current before that first use, because Windows looks up newer
 * functions through it. The calls act on whatever is bound at the time, so callers such as GpuMesh
 * and RenderTarget bind their objects first.
 */
using System.Runtime.InteropServices;

namespace Hoverfair.Desktop;

/// <summary>The few OpenGL 3.3 calls that the drawing library does not wrap. They need an open window.</summary>
internal static unsafe class Gl
{
    public const uint Triangles = 0x0004;
    public const uint DepthBufferBit = 0x0100;
    public const uint ColorBufferBit = 0x4000;
    public const uint Texture2D = 0x0DE1;
    public const uint UnsignedShort = 0x1403;
    public const uint UnsignedInt = 0x1405;
    public const uint ArrayBuffer = 0x8892;
    public const uint ElementArrayBuffer = 0x8893;
    public const uint StreamDraw = 0x88E0;
    public const uint Renderbuffer = 0x8D41;
    /// <summary>
    /// Binding here sets both the reading and the drawing framebuffer; a copy between two targets
    /// binds the next two separately.
    /// </summary>
    public const uint Framebuffer = 0x8D40;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint ColorAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
    public const uint Rgba8 = 0x8058;
    public const uint Depth24 = 0x81A6;
    public const uint Vendor = 0x1F00;
    public const uint Renderer = 0x1F01;
    public const uint Version = 0x1F02;
    public const uint MagFilter = 0x2800;
    public const uint MinFilter = 0x2801;
    public const uint WrapS = 0x2802;
    public const uint WrapT = 0x2803;
    public const uint LodBias = 0x8501;
    public const uint MaxLevel = 0x813D;
    public const uint Rgba = 0x1908;
    public const uint MaxAnisotropy = 0x84FE;
    public const uint CompareMode = 0x884C;
    /// <summary>
    /// From here on the constants are signed, to match the parameters that take them: the type of a
    /// vertex attribute or of texture data, and the filter of a blit.
    /// </summary>
    public const int Byte = 0x1400;
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    public const int LinearMipmapNearest = 0x2701;
    public const int LinearMipmapLinear = 0x2703;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;
    public const int CompareToTexture = 0x884E;

    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay above the pointers,
    /// whose lookups read it. It is not unloaded, since their addresses point into it.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    /// <summary>
    /// Nothing checks these signatures against the driver: each must match the C declaration in the
    /// order and size of its parameters, or the call passes garbage.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");

    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");

    /// <summary>
    /// Zero stands for no colour buffer, which RenderTarget.DepthOf passes here and to ReadBuffer
    /// because its framebuffer holds only depths.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find(
        "glDrawBuffer"
    );

    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find(
        "glReadBuffer"
    );

    /// <summary>
    /// The last argument is a byte offset into the bound index buffer, not an address in memory.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements = (delegate* unmanaged<
        uint,
        int,
        uint,
        nint,
        void>)Find("glDrawElements");

    /// <summary>
    /// Takes the lowest and highest index, both inclusive, ahead of the count.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, int, uint, nint, void> DrawRangeElements =
        (delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)Find("glDrawRangeElements");

    /// <summary>
    /// Allocates the buffer anew, with its size in bytes; a null pointer leaves the content
    /// undefined.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData = (delegate* unmanaged<
        uint,
        nint,
        void*,
        uint,
        void>)Find("glBufferData");

    /// <summary>
    /// Takes the offset and then the size, both in bytes, and overwrites storage that must already
    /// be large enough.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, nint, void*, void> BufferSubData = (delegate* unmanaged<
        uint,
        nint,
        nint,
        void*,
        void>)Find("glBufferSubData");

    /// <summary>
    /// The float form serves for enum values too, since a float holds them exactly: Linear, 0x2601,
    /// arrives as 9729. LodBias needs the fraction.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, float, void> TexParameter = (delegate* unmanaged<
        uint,
        uint,
        float,
        void>)Find("glTexParameterf");

    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, int, void*, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, int, void*, void>)Find("glTexSubImage2D");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteFramebuffers");

    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBindRenderbuffer");

    /// <summary>
    /// Zero samples give ordinary storage, as RenderTarget.ColorAndDepthOf asks for.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");

    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");

    /// <summary>
    /// Takes opposite corners rather than sizes, the source before the destination: a box at 10
    /// that is 20 wide is passed as 10 and 30.
    /// </summary>
    public static readonly delegate* unmanaged<
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        uint,
        int,
        void> BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void>)Find(
        "glBlitFramebuffer"
    );

    /// <summary>
    /// The driver owns the text, so it is copied into a managed string. A null answer, as when no
    /// context is current, becomes an empty string.
    /// </summary>
    public static string GetString(uint name) =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)Find("glGetString"))(name)) ?? "";

    /// <summary>Windows exports only the oldest calls; the driver is asked for the others.</summary>
    public static nint Find(string name)
    {
        // Exports are tried first because wglGetProcAddress does not return the oldest functions,
        // which opengl32.dll exports itself.
        if (NativeLibrary.TryGetExport(Library, name, out nint address))
            return address;
        string lookUp = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        // The lookup reads a C string, so the closing zero is added by hand, and the array is
        // pinned for the length of the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, lookUp))(text);
    }
}
