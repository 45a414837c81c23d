using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Silk.NET.OpenGL.VertexAttribPointerType;

namespace Ridgeline.Desktop.Graphics;

/// <summary>Draws the flat interface over the current target.</summary>
internal sealed class OverlayPass(Device device)
{
    private readonly GL gl = device.Gl;
    private readonly VertexArray<OverlayVertex> vertices = new(device.Gl, (2, Float), (2, Float), (4, UnsignedByte));

    public void Draw(OverlayList list, Vector2 pictureSize)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        vertices.Bind();
        vertices.Upload(CollectionsMarshal.AsSpan(list.Vertices), BufferUsageARB.StreamDraw);
        foreach ((OverlayStyle style, int first, int count) in list.Batches)
        {
            Apply(style, pictureSize);
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
            device.CountCall(count / 3);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    private void Apply(in OverlayStyle style, Vector2 pictureSize)
    {
        ShaderProgram program = device.Use("Overlay", style.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured);
        program.Set("pictureSize", pictureSize);
        program.Set("greying", style.Grey ? 1f : 0f);
        program.Set("covering", style.Additive ? 0f : 1f);
        if (style.Texture is { } texture)
            device.Bind(texture);

        Rect whole = new(Vector2.Zero, pictureSize);
        Rect clip = style.Clip?.Intersect(whole) ?? whole;
        (Vector2 min, Vector2 max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }
}
