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
            Rect clip = Apply(style, pictureSize);
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
            device.CountCall(count / 3, (long)AreaInside(CollectionsMarshal.AsSpan(list.Vertices).Slice(first, count), clip));
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    private Rect Apply(in OverlayStyle style, Vector2 pictureSize)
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
        return new(min, max - min);
    }

    /// <summary>The pixels that the triangles cover inside the clip, each cut down to it.</summary>
    private static double AreaInside(ReadOnlySpan<OverlayVertex> corners, Rect clip)
    {
        double area = 0;
        Span<Vector2> shape = stackalloc Vector2[8], cut = stackalloc Vector2[8];
        for (int first = 0; first + 2 < corners.Length; first += 3)
        {
            (shape[0], shape[1], shape[2]) = (corners[first].Position, corners[first + 1].Position, corners[first + 2].Position);
            int count = 3;
            if (Vector2.Min(Vector2.Min(shape[0], shape[1]), shape[2]) is var low && low.X >= clip.Min.X && low.Y >= clip.Min.Y &&
                Vector2.Max(Vector2.Max(shape[0], shape[1]), shape[2]) is var high && high.X <= clip.Max.X && high.Y <= clip.Max.Y)
            {
                area += Math.Abs(Cross(shape[1] - shape[0], shape[2] - shape[0])) / 2;
                continue;
            }

            // Each side of the clip keeps the part of the shape within it: an axis, and the bound on the kept side.
            foreach ((int axis, float bound, float side) in (ReadOnlySpan<(int, float, float)>)
                [(0, clip.Min.X, 1f), (0, clip.Max.X, -1f), (1, clip.Min.Y, 1f), (1, clip.Max.Y, -1f)])
            {
                int kept = 0;
                for (int index = 0; index < count; index++)
                {
                    (Vector2 from, Vector2 to) = (shape[index], shape[(index + 1) % count]);
                    (float inFrom, float inTo) = (side * (from[axis] - bound), side * (to[axis] - bound));
                    if (inFrom >= 0f)
                        cut[kept++] = from;
                    if ((inFrom >= 0f) != (inTo >= 0f))
                        cut[kept++] = Vector2.Lerp(from, to, inFrom / (inFrom - inTo));
                }

                cut[..kept].CopyTo(shape);
                count = kept;
            }

            for (int index = 1; index + 1 < count; index++)
                area += Math.Abs(Cross(shape[index] - shape[0], shape[index + 1] - shape[0])) / 2;
        }

        return area;

        static double Cross(Vector2 a, Vector2 b) => (double)a.X * b.Y - (double)a.Y * b.X;
    }
}
