/*
 * Finds OpenGL functions by name, once, and keeps their addresses in static fields. Each wrapper
 * casts its address to a function pointer and calls it; the compiler cannot check that signature
 * against the driver's, so types and order of arguments must match OpenGL exactly. Most calls act
 * on whatever is bound at the time, so the order matters: a texture is created and left bound,
 * then given its image, then its sampling or mipmaps. The same holds for buffers, vertex arrays
 * and framebuffers.
 */
using System.Runtime.InteropServices;

namespace Brontel.Vexa.Desktop;

/// <summary>The few OpenGL calls that Raylib does not pass on. They can be used once the window is open.</summary>
internal static unsafe class Gl
{
    /// <summary>
    /// These are bits, and can be combined to clear or copy both at once.
    /// </summary>
    public const int ColorBit = 0x4000, DepthBit = 0x100;
    public const int UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    /// <summary>
    /// SetImage tells depth from colour by comparing with Depth16 and Depth24, so another depth
    /// format must be added there as well.
    /// </summary>
    public const int Rgba = 0x1908, DepthComponent = 0x1902, Rgba8 = 0x8058, R16 = 0x822A, Depth16 = 0x81A5, Depth24 = 0x81A6;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, Nearest = 0x2600, Linear = 0x2601, LinearMipmapNearest = 0x2701;
    public const int WrapS = 0x2802, WrapT = 0x2803, Repeat = 0x2901, ClampToEdge = 0x812F;
    public const int CompareMode = 0x884C, CompareToReference = 0x884E;
    public const int ArrayBuffer = 0x8892, ElementBuffer = 0x8893, UniformBuffer = 0x8A11;
    public const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Framebuffer = 0x8D40;
    public const int Texture2D = 0x0DE1, Texture2DMultisample = 0x9100, ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;

    private const int Triangles = 4, DynamicDraw = 0x88E8, Clockwise = 0x900, Anticlockwise = 0x901;
    private const int One = 1, SourceAlpha = 0x302, OneMinusSourceAlpha = 0x303, RendererName = 0x1F01;

    /// <summary>
    /// This must stay above the addresses below: static fields are set in the order they are
    /// written, and Find reads this one.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    private static readonly nint clear = Find("glClear");
    private static readonly nint getString = Find("glGetString");
    private static readonly nint flush = Find("glFlush");
    private static readonly nint frontFace = Find("glFrontFace");
    private static readonly nint blendFunc = Find("glBlendFunc");
    private static readonly nint bindBuffer = Find("glBindBuffer");
    private static readonly nint bindBufferBase = Find("glBindBufferBase");
    private static readonly nint bufferData = Find("glBufferData");
    private static readonly nint drawElements = Find("glDrawElements");
    private static readonly nint multiDrawElements = Find("glMultiDrawElements");
    private static readonly nint genTextures = Find("glGenTextures");
    private static readonly nint bindTexture = Find("glBindTexture");
    private static readonly nint texImage2D = Find("glTexImage2D");
    private static readonly nint texImage2DMultisample = Find("glTexImage2DMultisample");
    private static readonly nint texParameteri = Find("glTexParameteri");
    private static readonly nint generateMipmap = Find("glGenerateMipmap");
    private static readonly nint framebufferTexture = Find("glFramebufferTexture");
    private static readonly nint blitFramebuffer = Find("glBlitFramebuffer");
    private static readonly nint drawBuffer = Find("glDrawBuffer");
    private static readonly nint readBuffer = Find("glReadBuffer");

    /// <summary>
    /// The driver owns the text, which ends in a zero byte; the string is a copy of it.
    /// </summary>
    public static string DriverName => new(((delegate* unmanaged<int, sbyte*>)getString)(RendererName));

    /// <summary>
    /// OpenGL leaves depth alone while the depth mask is off, so GraphicsCard.Clear turns the mask
    /// on first.
    /// </summary>
    public static void Clear(int bits) => ((delegate* unmanaged<int, void>)clear)(bits);

    /// <summary>
    /// Makes the driver start on what it has been given, without waiting for it to finish.
    /// </summary>
    public static void Flush() => ((delegate* unmanaged<void>)flush)();

    public static void FrontFace(bool clockwise) =>
        ((delegate* unmanaged<int, void>)frontFace)(clockwise ? Clockwise : Anticlockwise);

    /// <summary>Unlike Raylib's own call, this leaves the shader and the textures bound.</summary>
    public static void SetBlending(bool premultiplied) =>
        ((delegate* unmanaged<int, int, void>)blendFunc)(premultiplied ? One : SourceAlpha, OneMinusSourceAlpha);

    /// <summary>Binds the buffer and replaces all that it holds.</summary>
    public static void Fill<T>(int kind, uint buffer, ReadOnlySpan<T> items) where T : unmanaged
    {
        ((delegate* unmanaged<int, uint, void>)bindBuffer)(kind, buffer);
        // The size is passed in bytes, so six ints make 24. An empty span gives a null pointer and
        // a size of 0, which leaves the buffer empty.
        fixed (T* first = items)
            ((delegate* unmanaged<int, nint, void*, int, void>)bufferData)(kind, items.Length * sizeof(T), first, DynamicDraw);
    }

    /// <summary>
    /// Attaches the buffer to binding point 0, where the shaders' block has to look for it.
    /// </summary>
    public static void BindUniformBlock(uint buffer) =>
        ((delegate* unmanaged<int, uint, uint, void>)bindBufferBase)(UniformBuffer, 0, buffer);

    /// <summary>
    /// The last argument is a byte offset into the index buffer of the bound vertex array, so the
    /// mesh must be bound first.
    /// </summary>
    public static void DrawTriangles(int indexCount) =>
        ((delegate* unmanaged<int, int, int, nint, void>)drawElements)(Triangles, indexCount, UnsignedInt, 0);

    /// <summary>
    /// Draws several stretches of the bound index buffer in one call. Offsets are in bytes: a
    /// stretch that begins at index 300 has offset 1200. Only the number of counts is passed on, so
    /// there must be as many offsets.
    /// </summary>
    public static void DrawTriangles(ReadOnlySpan<int> indexCounts, ReadOnlySpan<nint> byteOffsets)
    {
        fixed (int* counts = indexCounts)
        fixed (nint* offsets = byteOffsets)
        {
            ((delegate* unmanaged<int, int*, int, nint*, int, void>)multiDrawElements)(
                Triangles, counts, UnsignedInt, offsets, indexCounts.Length);
        }
    }

    /// <summary>Creates a texture and leaves it bound.</summary>
    public static uint NewTexture(int kind)
    {
        // A local lives on the stack and needs no pinning while the driver writes to it.
        uint id;
        ((delegate* unmanaged<int, uint*, void>)genTextures)(1, &id);
        ((delegate* unmanaged<int, uint, void>)bindTexture)(kind, id);
        return id;
    }

    /// <summary>Gives the bound texture its size and, if there are any, its pixels.</summary>
    public static void SetImage(int format, int width, int height, ReadOnlySpan<Pixel> pixels = default)
    {
        // OpenGL refuses colour data for a depth format, even when no pixels are given. Without
        // pixels the pointer is null, and the texture gets its size but undefined contents.
        // Otherwise there must be width times height of them, since the driver is not told the
        // span's length.
        var layout = format is Depth16 or Depth24 ? DepthComponent : Rgba;
        fixed (Pixel* first = pixels)
        {
            ((delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)texImage2D)(
                Texture2D, 0, format, width, height, 0, layout, UnsignedByte, first);
        }
    }

    /// <summary>
    /// The final 1 asks for the same sample positions in every texel. Such a texture has neither
    /// mipmaps nor filters, so SetSampling does not apply to it.
    /// </summary>
    public static void SetMultisampledImage(int format, int width, int height, int samples) =>
        ((delegate* unmanaged<int, int, int, int, int, byte, void>)texImage2DMultisample)(
            Texture2DMultisample, samples, format, width, height, 1);

    public static void SetTextureOption(int option, int value) =>
        ((delegate* unmanaged<int, int, int, void>)texParameteri)(Texture2D, option, value);

    public static void SetSampling(int minFilter, int wrap)
    {
        SetTextureOption(MinFilter, minFilter);
        // Enlarging has no use for mipmaps and OpenGL accepts only the two plain filters here, so
        // LinearMipmapNearest becomes Linear.
        SetTextureOption(MagFilter, minFilter == Nearest ? Nearest : Linear);
        SetTextureOption(WrapS, wrap);
        SetTextureOption(WrapT, wrap);
    }

    /// <summary>
    /// Derives the smaller levels from the full image, so it has to follow SetImage and be repeated
    /// when the pixels change.
    /// </summary>
    public static void GenerateMipmaps() => ((delegate* unmanaged<int, void>)generateMipmap)(Texture2D);

    /// <summary>
    /// Attaches the texture's largest level to the framebuffer bound at the time.
    /// </summary>
    public static void Attach(int attachment, uint texture) =>
        ((delegate* unmanaged<int, int, uint, int, void>)framebufferTexture)(Framebuffer, attachment, texture, 0);

    /// <summary>Copies pixels from the framebuffer being read to the one being drawn.</summary>
    public static void Copy(int bits, Rect from, Rect to) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)blitFramebuffer)(
            (int)from.Min.X, (int)from.Min.Y, (int)from.Max.X, (int)from.Max.Y,
            (int)to.Min.X, (int)to.Min.Y, (int)to.Max.X, (int)to.Max.Y, bits, Nearest);

    /// <summary>Tells the bound framebuffer that it has no colour to read or write.</summary>
    public static void UseDepthOnly()
    {
        ((delegate* unmanaged<int, void>)drawBuffer)(0);
        ((delegate* unmanaged<int, void>)readBuffer)(0);
    }

    /// <summary>
    /// Asks the library itself first, then the driver's own lookup. On Windows that lookup works
    /// only while a context is current, which is why the window must be open before the addresses
    /// are first needed. If the lookup function itself is missing, GetExport throws.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address)) return address;

        // Windows exports only the oldest calls; the driver hands out the rest.
        var finder = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The driver reads up to a zero byte, which GetBytes does not add by itself.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)finder)(text);
    }
}
