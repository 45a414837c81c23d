/*
 * Wraps one driver texture, for colour or for shadow depth, whose size is fixed at construction.
 * Bind leaves its unit active, and Update, Upload and SetWrap then act on whatever texture is
 * bound there. Update skips pixels of a version it has already sent. Target directs later draws
 * into the texture, through a framebuffer made on the first call.
 */
using Silk.NET.OpenGL;

namespace Ridgeline.Desktop.Graphics;

/// <summary>The texture units, named as the shaders' samplers are.</summary>
internal enum TextureSlot { Picture, SceneryShadows, MovingShadows }

/// <summary>A texture that can be sampled, and drawn into.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL gl;
    private readonly uint texture;
    private readonly bool holdsDepth;
    private uint framebuffer;
    /// <summary>
    /// Differs from a source's version 0, so that the first Update uploads even then.
    /// </summary>
    private int version = -1;

    public unsafe GpuTexture(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        (this.gl, texture, Width, Height) = (gl, gl.Make(DriverObject.Texture), width, height);
        holdsDepth = format == InternalFormat.DepthComponent16;
        Bind(TextureSlot.Picture);
        PixelFormat layout = holdsDepth ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        // Null reserves the storage without filling it: the contents are undefined until something
        // is uploaded or drawn, and TexSubImage2D needs the storage to exist.
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.Float, null);
        // The default minifying filter reads mipmaps, and only level 0 exists here, so without
        // this the texture would be incomplete.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        SetWrap(GLEnum.ClampToEdge);
        if (!holdsDepth)
            return;
        // Sampling now compares instead of reading: the shader's reference passes where it is at
        // least the stored depth, that is, as near or nearer.
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        Set(TextureParameterName.TextureCompareFunc, GLEnum.Gequal);
    }

    /// <summary>The driver's.</summary>
    public uint Name => texture;

    public int Width { get; }
    public int Height { get; }
    public bool HasBeenDrawnInto => framebuffer != 0;

    public void Bind(TextureSlot slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>The texture must be bound.</summary>
    public void Update(PixelTexture source)
    {
        if (version != source.Version)
            Upload<byte>(source.Pixels, PixelFormat.Rgba, PixelType.UnsignedByte);
        version = source.Version;
    }

    /// <inheritdoc cref="Update"/>
    public void Upload<T>(ReadOnlySpan<T> pixels, PixelFormat layout, PixelType type) where T : unmanaged =>
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)Width, (uint)Height, layout, type, pixels);

    /// <inheritdoc cref="Update"/>
    public void SetWrap(GLEnum wrap)
    {
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
    }

    /// <summary>Makes it the picture that is drawn into and read from.</summary>
    public void Target()
    {
        bool isNew = !HasBeenDrawnInto;
        if (isNew)
            framebuffer = gl.Make(DriverObject.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        if (isNew)
            Attach();
    }

    public void Dispose()
    {
        // Still 0 if Target was never called, which Delete ignores.
        gl.Delete(DriverObject.Framebuffer, framebuffer);
        gl.Delete(DriverObject.Texture, texture);
    }

    private void Attach()
    {
        FramebufferAttachment attachment = holdsDepth ? FramebufferAttachment.DepthAttachment : FramebufferAttachment.ColorAttachment0;
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        if (!holdsDepth)
            return;
        // No colour is attached, so none is written or read. The framebuffer keeps this setting,
        // so once is enough.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
