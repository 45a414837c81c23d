using Silk.NET.OpenGL;
using static Silk.NET.OpenGL.VertexAttribPointerType;

namespace Ridgeline.Desktop.Graphics;

internal sealed class GpuMesh(GL gl) : IDisposable
{
    private readonly VertexArray<Vertex> vertices = new(gl, (3, Float), (3, Float), (2, Float), (4, UnsignedByte), (4, UnsignedByte));
    private readonly uint indices = gl.GenBuffer();
    private int version;

    public unsafe void Draw(Mesh mesh, int copies)
    {
        vertices.Bind();
        if (version != mesh.Version)
            Upload(mesh);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)copies);
    }

    public void Dispose()
    {
        vertices.Dispose();
        gl.DeleteBuffer(indices);
    }

    private void Upload(Mesh mesh)
    {
        BufferUsageARB usage = version == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        vertices.Upload(mesh.Vertices.Span, usage);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices.Span, usage);
        version = mesh.Version;
    }
}
