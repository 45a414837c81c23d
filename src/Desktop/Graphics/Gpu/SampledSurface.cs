using Silk.NET.OpenGL;

namespace Ridgeline.Desktop.Graphics;

/// <summary>The colour and depth, multisampled or not, that cameras draw into.</summary>
internal sealed class SampledSurface : IDisposable
{
    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly uint[] buffers;
    private readonly GpuTexture picture;

    /// <param name="samples">Per pixel; 1 keeps one, which the picture takes as it is.</param>
    /// <param name="size">The surface's, if not the picture's; smaller only with one sample: the picture is stretched from it.</param>
    public SampledSurface(GL gl, GpuTexture picture, int samples, (int Width, int Height)? size = null)
    {
        (this.gl, this.picture, framebuffer, Samples) = (gl, picture, gl.Make(DriverObject.Framebuffer), samples);
        (Width, Height) = size ?? (picture.Width, picture.Height);
        Target();
        buffers =
        [
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
            Attach(InternalFormat.DepthComponent32f, FramebufferAttachment.DepthAttachment),
        ];
    }

    public int Samples { get; }
    public int Width { get; }
    public int Height { get; }

    public IReadOnlyList<uint> Buffers => buffers;

    public void Target()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Blends the samples into the picture, or stretches the surface over it, and the picture becomes the target.</summary>
    public void Resolve()
    {
        (int width, int height) = (picture.Width, picture.Height);
        picture.Target();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        BlitFramebufferFilter filter = (Width, Height) == (width, height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
        picture.Target();
    }

    /// <summary>
    /// Stretches the surface, or the blend of its samples, straight over the window's picture, whose rows count from the bottom, and
    /// the window becomes the target. One sample takes a single pass; more are blended into the picture first.
    /// </summary>
    public void ShowInWindow()
    {
        (int width, int height) = (picture.Width, picture.Height);
        if (Samples > 1)
            Resolve();
        else
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        bool isStretched = Samples == 1 && (Width, Height) != (width, height);
        (int readWidth, int readHeight) = Samples > 1 ? (width, height) : (Width, Height);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, readWidth, readHeight, 0, height, width, 0, ClearBufferMask.ColorBufferBit,
            isStretched ? BlitFramebufferFilter.Linear : BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void Dispose()
    {
        gl.Delete(DriverObject.Framebuffer, framebuffer);
        foreach (uint buffer in buffers)
            gl.Delete(DriverObject.Renderbuffer, buffer);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = gl.Make(DriverObject.Renderbuffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples > 1 ? (uint)Samples : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
