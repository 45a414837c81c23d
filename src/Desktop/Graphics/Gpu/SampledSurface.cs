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
    /// <param name="scale">The surface's size over the picture's, below 1 only with one sample: the picture is filled from it.</param>
    public SampledSurface(GL gl, GpuTexture picture, int samples, float scale = 1f)
    {
        (this.gl, this.picture, framebuffer, Samples) = (gl, picture, gl.GenFramebuffer(), samples);
        (Width, Height) = (Math.Max((int)MathF.Round(picture.Width * scale), 1), Math.Max((int)MathF.Round(picture.Height * scale), 1));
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

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers(buffers);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples > 1 ? (uint)Samples : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
