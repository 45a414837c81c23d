using Silk.NET.OpenGL;

namespace Ridgeline.Desktop.Graphics;

/// <summary>How many of each kind of object the driver holds for the process.</summary>
public readonly record struct DriverCount(int Textures, int Framebuffers, int Renderbuffers, int Buffers, int VertexArrays)
{
    public int All => Textures + Framebuffers + Renderbuffers + Buffers + VertexArrays;

    public override string ToString() => $"{Textures} textures, {Framebuffers} framebuffers, {Renderbuffers} renderbuffers, " +
        $"{Buffers} buffers, {VertexArrays} vertex arrays";
}

/// <summary>The kinds of object that the driver holds for the process, and that are counted.</summary>
internal enum DriverObject { Texture, Framebuffer, Renderbuffer, Buffer, VertexArray }

// Each switch names every kind, so that a kind added without its own way to be made and deleted does not build; a value that
// names no kind fails where it is switched on, before the driver is called.
#pragma warning disable CS8524

/// <summary>
/// Every texture, framebuffer, renderbuffer, buffer and vertex array is made and deleted through these, which count those that
/// are live: something made for a size and never deleted shows as a count that grows with each new size.
/// </summary>
public static class DriverObjects
{
    private static readonly int[] live = new int[Enum.GetValues<DriverObject>().Length];

    public static DriverCount Live => new(Read(DriverObject.Texture), Read(DriverObject.Framebuffer),
        Read(DriverObject.Renderbuffer), Read(DriverObject.Buffer), Read(DriverObject.VertexArray));

    internal static uint Make(this GL gl, DriverObject kind)
    {
        uint name = kind switch
        {
            DriverObject.Texture => gl.GenTexture(),
            DriverObject.Framebuffer => gl.GenFramebuffer(),
            DriverObject.Renderbuffer => gl.GenRenderbuffer(),
            DriverObject.Buffer => gl.GenBuffer(),
            DriverObject.VertexArray => gl.GenVertexArray(),
        };
        if (name != 0)
            Interlocked.Increment(ref live[(int)kind]);
        return name;
    }

    /// <summary>0 names nothing: deleting it is allowed, and does nothing.</summary>
    internal static void Delete(this GL gl, DriverObject kind, uint name)
    {
        if (name == 0)
            return;
        Action<GL, uint> delete = kind switch
        {
            DriverObject.Texture => static (gl, name) => gl.DeleteTexture(name),
            DriverObject.Framebuffer => static (gl, name) => gl.DeleteFramebuffer(name),
            DriverObject.Renderbuffer => static (gl, name) => gl.DeleteRenderbuffer(name),
            DriverObject.Buffer => static (gl, name) => gl.DeleteBuffer(name),
            DriverObject.VertexArray => static (gl, name) => gl.DeleteVertexArray(name),
        };
        Interlocked.Decrement(ref live[(int)kind]);
        delete(gl, name);
    }

    private static int unchangingBuffers, unchangingArrays;

    /// <summary>
    /// Of those, the buffers and vertex arrays that hold copies of meshes which never change, such as a level's scenery: a mesh's copy
    /// is made when it is first drawn, at whichever level of detail the camera and the size of the picture choose, and kept while the
    /// mesh lives, since it lets go of its arrays. One copy holds its indices' buffer and a vertex array over its vertices' buffer,
    /// which is its own unless meshes built on the same vertices share it; a shared one counts once.
    /// </summary>
    public static DriverCount OfUnchangingMeshes => new(0, 0, 0, Volatile.Read(ref unchangingBuffers), Volatile.Read(ref unchangingArrays));

    /// <summary>A copy of an unchanging mesh is made (1) or deleted (-1).</summary>
    internal static void CountUnchangingCopy(int change, bool sharesVertices) =>
        CountUnchanging(change * (sharesVertices ? 1 : 2), change);

    /// <summary>A vertices' buffer that copies of unchanging meshes share is made (1) or deleted (-1).</summary>
    internal static void CountSharedVertices(int change) => CountUnchanging(change, 0);

    private static void CountUnchanging(int buffers, int arrays)
    {
        Interlocked.Add(ref unchangingBuffers, buffers);
        Interlocked.Add(ref unchangingArrays, arrays);
    }

    private static int Read(DriverObject kind) => Volatile.Read(ref live[(int)kind]);
}
