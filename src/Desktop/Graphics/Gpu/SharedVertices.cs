using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ridgeline.Desktop.Graphics;

/// <summary>
/// One copy in graphics memory of the vertices that several meshes are built on, such as a scenery cell's levels of detail. It is
/// found by the array that holds them, and deleted when the last mesh that uses it goes.
/// </summary>
internal sealed class SharedVertices
{
    private readonly GL gl;
    private readonly ConditionalWeakTable<Vertex[], SharedVertices> known;
    private readonly WeakReference<Vertex[]> source;
    private int users;

    private SharedVertices(GL gl, ConditionalWeakTable<Vertex[], SharedVertices> known, Vertex[] source)
    {
        (this.gl, this.known, this.source, Buffer) = (gl, known, new(source), gl.Make(DriverObject.Buffer));
        DriverObjects.CountSharedVertices(1);
    }

    public uint Buffer { get; }

    /// <summary>Null for vertices that are not a whole array, which are not shared.</summary>
    public static SharedVertices? For(GL gl, ConditionalWeakTable<Vertex[], SharedVertices> known, ReadOnlyMemory<Vertex> vertices)
    {
        if (!MemoryMarshal.TryGetArray(vertices, out ArraySegment<Vertex> segment) || segment.Array is not { } array ||
            segment.Offset != 0 || segment.Count != array.Length)
            return null;
        if (!known.TryGetValue(array, out SharedVertices? shared))
        {
            known.Add(array, shared = new(gl, known, array));
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, shared.Buffer);
            gl.BufferData(BufferTargetARB.ArrayBuffer, MemoryMarshal.AsBytes(vertices.Span), BufferUsageARB.StaticDraw);
        }

        shared.users++;
        return shared;
    }

    public void Release()
    {
        if (--users > 0)
            return;
        gl.Delete(DriverObject.Buffer, Buffer);
        DriverObjects.CountSharedVertices(-1);
        if (source.TryGetTarget(out Vertex[]? array))
            known.Remove(array);
    }
}
