using Silk.NET.OpenGL;

namespace Ridgeline.Desktop.Graphics;

/// <summary>The multisampled colour and depth that cameras draw into.</summary>
internal sealed class SampledSurface : IDisposable
{
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly uint[] buffers;
    private readonly GpuTexture picture;

    public SampledSurface(GL gl, GpuTexture picture)
    {
        (this.gl, this.picture, framebuffer) = (gl, picture, gl.GenFramebuffer());
        Target();
        buffers =
        [
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
            Attach(InternalFormat.DepthComponent32f, FramebufferAttachment.DepthAttachment),
        ];
    }

    public void Target()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)picture.Width, (uint)picture.Height);
    }

    /// <summary>Blends the samples into the picture, which becomes the target.</summary>
    public void Resolve()
    {
        (int width, int height) = (picture.Width, picture.Height);
        picture.Target();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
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
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)picture.Width, (uint)picture.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
