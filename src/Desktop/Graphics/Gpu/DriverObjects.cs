using Silk.NET.OpenGL;

namespace Ridgeline.Desktop.Graphics;

/// <summary>How many of each kind of object the driver holds for the process.</summary>
public readonly record struct DriverCount(int Textures, int Framebuffers, int Renderbuffers, int Buffers, int VertexArrays)
{
    public int All => Textures + Framebuffers + Renderbuffers + Buffers + VertexArrays;

    public override string ToString() => $"{Textures} textures, {Framebuffers} framebuffers, {Renderbuffers} renderbuffers, " +
        $"{Buffers} buffers, {VertexArrays} vertex arrays";
}

/// <summary>
/// Every texture, framebuffer, renderbuffer, buffer and vertex array is made and deleted through these, which count those that
/// are live: something made for a size and never deleted shows as a count that grows with each new size.
/// </summary>
public static class DriverObjects
{
    private static int textures, framebuffers, renderbuffers, buffers, vertexArrays;

    public static DriverCount Live => new(Volatile.Read(ref textures), Volatile.Read(ref framebuffers),
        Volatile.Read(ref renderbuffers), Volatile.Read(ref buffers), Volatile.Read(ref vertexArrays));

    internal static uint MakeTexture(this GL gl) => Made(ref textures, gl.GenTexture());

    internal static void DeleteTextureNamed(this GL gl, uint name)
    {
        if (Deleted(ref textures, name))
            gl.DeleteTexture(name);
    }

    internal static uint MakeFramebuffer(this GL gl) => Made(ref framebuffers, gl.GenFramebuffer());

    internal static void DeleteFramebufferNamed(this GL gl, uint name)
    {
        if (Deleted(ref framebuffers, name))
            gl.DeleteFramebuffer(name);
    }

    internal static uint MakeRenderbuffer(this GL gl) => Made(ref renderbuffers, gl.GenRenderbuffer());

    internal static void DeleteRenderbufferNamed(this GL gl, uint name)
    {
        if (Deleted(ref renderbuffers, name))
            gl.DeleteRenderbuffer(name);
    }

    internal static uint MakeBuffer(this GL gl) => Made(ref buffers, gl.GenBuffer());

    internal static void DeleteBufferNamed(this GL gl, uint name)
    {
        if (Deleted(ref buffers, name))
            gl.DeleteBuffer(name);
    }

    internal static uint MakeVertexArray(this GL gl) => Made(ref vertexArrays, gl.GenVertexArray());

    internal static void DeleteVertexArrayNamed(this GL gl, uint name)
    {
        if (Deleted(ref vertexArrays, name))
            gl.DeleteVertexArray(name);
    }

    private static uint Made(ref int count, uint name)
    {
        if (name != 0)
            Interlocked.Increment(ref count);
        return name;
    }

    /// <summary>0 names nothing: deleting it is allowed, and does nothing.</summary>
    private static bool Deleted(ref int count, uint name)
    {
        if (name == 0)
            return false;
        Interlocked.Decrement(ref count);
        return true;
    }
}
