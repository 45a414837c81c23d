using Silk.NET.OpenGL;

namespace Ridgeline.Desktop.Graphics;

/// <summary>The uniform blocks' binding points, named as the shaders' blocks are.</summary>
internal enum UniformBlock { View, Placements }

internal sealed unsafe class UniformBuffer<T>(GL gl, UniformBlock block, int capacity) where T : unmanaged
{
    private readonly uint buffer = gl.Make(DriverObject.Buffer);

    public void Upload(params ReadOnlySpan<T> values)
    {
        // Fresh storage each time, so that the driver need not wait for the draws that read the old.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, (uint)block, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)(capacity * sizeof(T)), null, BufferUsageARB.StreamDraw);
        gl.BufferSubData(BufferTargetARB.UniformBuffer, 0, values);
    }
}
