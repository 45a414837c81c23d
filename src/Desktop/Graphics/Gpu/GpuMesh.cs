/*
 * Holds a mesh's indices and vertices in driver buffers and draws runs of its triangles. Draw
 * uploads first if the mesh's version differs from the one last uploaded. The first upload of a
 * mesh that is only drawn tries to share a vertex buffer through SharedVertices; otherwise the
 * copy fills its own.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using static Silk.NET.OpenGL.VertexAttribPointerType;

namespace Ridgeline.Desktop.Graphics;

internal sealed class GpuMesh(GL gl, ConditionalWeakTable<Vertex[], SharedVertices> sharedVertices, bool letsGoOfData) : IDisposable
{
    /// <summary>
    /// Must match the layout of Vertex: at 4 bytes a float and 1 a byte, the inputs start at bytes
    /// 0, 12, 16, 24 and 28.
    /// </summary>
    private static readonly (int, VertexAttribPointerType)[] Inputs = [(3, Float), (4, VertexAttribPointerType.Byte), (2, Float), (4, UnsignedByte), (4, UnsignedByte)];

    private readonly uint indices = gl.Make(DriverObject.Buffer);
    private VertexArray<Vertex>? vertices;
    private SharedVertices? shared;
    /// <summary>
    /// 0 stands for nothing uploaded yet, so Draw relies on a mesh's version not being 0 when it is
    /// first drawn.
    /// </summary>
    private int version;

    /// <summary>Whether this is counted as the copy of a mesh that never changes, and if so whether it shares its vertices.</summary>
    private bool? unchangingSharesVertices;

    /// <summary>Draws the indices from the first on.</summary>
    public unsafe void Draw(Mesh mesh, int copies, int first, int count)
    {
        if (version != mesh.Version)
            Upload(mesh);
        vertices!.Bind();
        // The offset is in bytes: a run from index 6 starts at byte 24.
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)), (uint)copies);
    }

    public void Dispose()
    {
        if (unchangingSharesVertices is { } sharesVertices)
            DriverObjects.CountUnchangingCopy(-1, sharesVertices);
        vertices?.Dispose();
        shared?.Release();
        gl.Delete(DriverObject.Buffer, indices);
    }

    private void Upload(Mesh mesh)
    {
        if (!mesh.HoldsData)
            throw new InvalidOperationException("A mesh whose arrays were let go of cannot be uploaded again.");
        BufferUsageARB usage = version == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        if (version == 0 && mesh.IsForDrawingOnly && SharedVertices.For(gl, sharedVertices, mesh.Vertices) is { } found)
        {
            shared = found;
            vertices = new(gl, found.Buffer, Inputs);
        }
        else
        {
            // Other meshes may read the shared buffer, so a changed mesh leaves it and fills one
            // of its own.
            if (shared is not null)
            {
                vertices!.Dispose();
                shared.Release();
                (vertices, shared) = (null, null);
            }

            vertices ??= new(gl, Inputs);
            vertices.Bind();
            vertices.Upload(mesh.Vertices.Span, usage);
        }

        vertices.Bind();
        // The vertex array records the index buffer, so it must be bound before this, and a newly
        // made one needs the binding again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices.Span, usage);
        if (version == 0 && mesh.IsForDrawingOnly)
        {
            unchangingSharesVertices = shared is not null;
            DriverObjects.CountUnchangingCopy(1, shared is not null);
        }

        version = mesh.Version;
        if (letsGoOfData)
            mesh.LetGoOfData();
    }
}
