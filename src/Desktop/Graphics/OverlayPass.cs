using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Silk.NET.OpenGL.VertexAttribPointerType;

namespace Ridgeline.Desktop.Graphics;

/// <summary>Draws the flat interface over the current target.</summary>
internal sealed class OverlayPass(Device device)
{
    private readonly GL gl = device.Gl;
    private readonly VertexArray<OverlayVertex> vertices = new(device.Gl, (2, Float), (2, Float), (4, UnsignedByte));

    /// <param name="rowsFromBottom">The target's rows count from the bottom, as a window's do, rather than from the top.</param>
    public void Draw(OverlayList list, Vector2 pictureSize, bool rowsFromBottom = false)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        vertices.Bind();
        vertices.Upload(CollectionsMarshal.AsSpan(list.Vertices), BufferUsageARB.StreamDraw);
        foreach ((OverlayStyle style, int first, int count) in list.Batches)
        {
            Apply(style, pictureSize, rowsFromBottom);
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
            device.CountCall(count / 3);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    private void Apply(in OverlayStyle style, Vector2 pictureSize, bool rowsFromBottom)
    {
        ShaderProgram program = device.Use("Overlay", style.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured);
        program.Set("pictureSize", pictureSize);
        program.Set("rowStep", rowsFromBottom ? -1f : 1f);
        program.Set("greying", style.Grey ? 1f : 0f);
        program.Set("covering", style.Additive ? 0f : 1f);
        if (style.Texture is { } texture)
            device.Bind(texture);

        Rect whole = new(Vector2.Zero, pictureSize);
        Rect clip = style.Clip?.Intersect(whole) ?? whole;
        (Vector2 min, Vector2 max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        float bottom = rowsFromBottom ? MathF.Round(pictureSize.Y) - max.Y : min.Y;
        gl.Scissor((int)min.X, (int)bottom, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }
}
