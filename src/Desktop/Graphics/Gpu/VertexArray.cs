using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ridgeline.Desktop.Graphics;

/// <summary>A buffer of vertices and the way shaders read it. Inputs are numbered in the order in which they are given.</summary>
internal sealed class VertexArray<T> : IDisposable where T : unmanaged
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint buffer;
    private readonly bool ownsBuffer;

    /// <summary>An input is either floats, or bytes that the shader reads as 0 to 1, or as -1 to 1 if they are signed.</summary>
    public VertexArray(GL gl, params ReadOnlySpan<(int Count, VertexAttribPointerType Type)> inputs)
        : this(gl, gl.Make(DriverObject.Buffer), ownsBuffer: true, inputs)
    {
    }

    /// <summary>Reads a buffer that something else fills and deletes.</summary>
    public VertexArray(GL gl, uint buffer, params ReadOnlySpan<(int Count, VertexAttribPointerType Type)> inputs)
        : this(gl, buffer, ownsBuffer: false, inputs)
    {
    }

    private unsafe VertexArray(GL gl, uint buffer, bool ownsBuffer, ReadOnlySpan<(int Count, VertexAttribPointerType Type)> inputs)
    {
        (this.gl, array, this.buffer, this.ownsBuffer) = (gl, gl.Make(DriverObject.VertexArray), buffer, ownsBuffer);
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        (uint location, int offset) = (0, 0);
        foreach ((int count, VertexAttribPointerType type) in inputs)
        {
            bool isBytes = type is VertexAttribPointerType.UnsignedByte or VertexAttribPointerType.Byte;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, count, type, isBytes, (uint)sizeof(T), (void*)offset);
            offset += count * (isBytes ? 1 : sizeof(float));
        }
    }

    public void Bind() => gl.BindVertexArray(array);

    public void Upload(ReadOnlySpan<T> vertices, BufferUsageARB usage)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, MemoryMarshal.AsBytes(vertices), usage);
    }

    public void Dispose()
    {
        gl.Delete(DriverObject.VertexArray, array);
        if (ownsBuffer)
            gl.Delete(DriverObject.Buffer, buffer);
    }
}
