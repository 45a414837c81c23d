using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Silk.NET.OpenGL.VertexAttribPointerType;

namespace Ridgeline.Desktop.Graphics;

/// <summary>
/// Draws the flat interface over the current target. Of an interface that covers the whole picture with an opaque layer, nothing
/// beneath that layer is drawn, and all from it on is kept as a picture of its own: each frame only the places where something
/// changed are drawn into it anew before it is copied in. Both give the picture that drawing everything would.
/// </summary>
internal sealed class OverlayPass(Device device)
{
    private readonly GL gl = device.Gl;
    private readonly VertexArray<OverlayVertex> vertices = new(device.Gl, (2, Float), (2, Float), (4, UnsignedByte));

    /// <summary>The last frame's triangles from its opaque layer on, and the versions of the pictures that its batches showed.</summary>
    private readonly OverlayList previous = new();
    private readonly List<int> previousVersions = [];

    /// <summary>The picture of everything from the opaque layer on, as the last frame drew it; null while there was none.</summary>
    private GpuTexture? still;

    /// <summary>Where the kept picture is to be drawn anew: so many rectangles at most.</summary>
    private readonly Rect[] changes = new Rect[4];

    /// <param name="rowsFromBottom">The target's rows count from the bottom, as a window's do, rather than from the top.</param>
    public void Draw(OverlayList list, Vector2 pictureSize, bool rowsFromBottom = false)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        vertices.Bind();
        vertices.Upload(CollectionsMarshal.AsSpan(list.Vertices), BufferUsageARB.StreamDraw);

        // A picture that is only counted fills no pixels, and would leave the kept picture behind; one drawn whole leaves it as it
        // is, and what is kept stays as the last triangles that it was compared with drew it.
        bool isCounted = gl.IsEnabled(EnableCap.RasterizerDiscard);
        int start = OverlayList.SkipsUnseen && !isCounted ? Covered(list, pictureSize) : -1;
        int from = 0;
        if (start >= 0)
            from = DrawStill(list, start, pictureSize, rowsFromBottom);
        else if (still is not null && OverlayList.SkipsUnseen && !isCounted)
            Forget();
        DrawBatches(list, from, list.Vertices.Count, pictureSize, rowsFromBottom);
        device.CountPixels(list.CoveredPixels(pictureSize, from, list.Vertices.Count));
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>The first vertex of the last layer that covers the whole picture with opaque colour, or -1 if none does.</summary>
    private static int Covered(OverlayList list, Vector2 pictureSize)
    {
        for (int index = list.Opaque.Count - 1; index >= 0; index--)
        {
            (int first, Rect pixels) = list.Opaque[index];
            if (pixels.X <= 0f && pixels.Y <= 0f && pixels.Max.X >= pictureSize.X && pixels.Max.Y >= pictureSize.Y)
                return first;
        }

        return -1;
    }

    /// <summary>
    /// Brings the kept picture of everything from the opaque layer on up to date, redrawing only where a triangle moved, came, went or
    /// shows a picture that changed, and copies it in: outside those places every layer is as it was, and so is their sum. Each
    /// place is drawn from the opaque layer up, so places that overlap are drawn alike.
    /// </summary>
    /// <returns>The vertex from which the rest is to be drawn: the end, as all is in the kept picture.</returns>
    private int DrawStill(OverlayList list, int start, Vector2 pictureSize, bool rowsFromBottom)
    {
        (int width, int height) = ((int)pictureSize.X, (int)pictureSize.Y);
        if (still is not null && (still.Width, still.Height) != (width, height))
            Forget();
        Rect whole = new(Vector2.Zero, pictureSize);
        int places = still is null ? Everything(whole) : Changed(list, start, whole);
        Remember(list, start);
        still ??= new(gl, width, height);
        gl.GetInteger(GetPName.DrawFramebufferBinding, out int target);
        gl.GetInteger(GetPName.ReadFramebufferBinding, out int source);
        still.Target();
        for (int index = 0; index < places; index++)
        {
            DrawBatches(list, start, list.Vertices.Count, pictureSize, rowsFromBottom: false, changes[index]);
            device.CountPixels(list.CoveredPixels(pictureSize, start, list.Vertices.Count, changes[index]));
        }

        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, (uint)target);
        gl.Disable(EnableCap.ScissorTest);
        // The kept picture's rows count from the top, as every picture's but the window's do.
        (int top, int bottom) = rowsFromBottom ? (height, 0) : (0, height);
        gl.BlitFramebuffer(0, 0, width, height, 0, top, width, bottom, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.Enable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)source);
        device.CountPixels((long)width * height);
        return list.Vertices.Count;
    }

    private void Forget()
    {
        still?.Dispose();
        still = null;
        previous.Clear();
        previousVersions.Clear();
    }

    /// <summary>
    /// Finds the whole pixels that hold every triangle that differs from the last frame's, there or here, and every triangle that
    /// shows a picture which changed or which a camera may have drawn anew, as a few rectangles in <see cref="changes"/>. Batches
    /// of another style or length change the whole picture.
    /// </summary>
    /// <returns>How many rectangles there are.</returns>
    private int Changed(OverlayList list, int start, Rect whole)
    {
        ReadOnlySpan<OverlayVertex> now = CollectionsMarshal.AsSpan(list.Vertices)[start..];
        ReadOnlySpan<OverlayVertex> before = CollectionsMarshal.AsSpan(previous.Vertices);
        if (now.Length != before.Length)
            return Everything(whole);
        (int places, int batch) = (0, 0);
        foreach ((OverlayStyle style, int first, int count) in list.Batches)
        {
            if (first + count <= start)
                continue;
            int from = Math.Max(first, start) - start, to = first + count - start;
            if (batch >= previous.Batches.Count || previous.Batches[batch] != (style, from, to - from))
                return Everything(whole);
            bool isRedrawn = previousVersions[batch] != VersionOf(style) || style.Texture is RenderTexture { IsStill: false };
            batch++;
            (Vector2 min, Vector2 max) = OverlayList.ClipOf(style, whole.Size);
            for (int index = from; index < to; index += 3)
            {
                if (!isRedrawn && now.Slice(index, 3).SequenceEqual(before.Slice(index, 3)))
                    continue;
                Vector2 least = Vector2.Max(Vector2.Min(Least(now, index), Least(before, index)), min);
                Vector2 most = Vector2.Min(Vector2.Max(Most(now, index), Most(before, index)), max);
                if (most.X > least.X && most.Y > least.Y)
                    places = Add(places, new(least, most - least));
            }
        }

        if (batch != previous.Batches.Count)
            return Everything(whole);
        for (int index = 0; index < places; index++)
        {
            Rect place = changes[index];
            Vector2 low = Vector2.Max(new(MathF.Floor(place.X), MathF.Floor(place.Y)), Vector2.Zero);
            Vector2 high = Vector2.Min(new(MathF.Ceiling(place.Max.X), MathF.Ceiling(place.Max.Y)), whole.Size);
            changes[index] = new(low, high - low);
        }

        return places;

        static Vector2 Least(ReadOnlySpan<OverlayVertex> corners, int index) =>
            Vector2.Min(Vector2.Min(corners[index].Position, corners[index + 1].Position), corners[index + 2].Position);

        static Vector2 Most(ReadOnlySpan<OverlayVertex> corners, int index) =>
            Vector2.Max(Vector2.Max(corners[index].Position, corners[index + 1].Position), corners[index + 2].Position);
    }

    /// <summary>Joins the area to the rectangle that it touches, or that grows least, unless there is room for one more.</summary>
    private int Add(int places, Rect area)
    {
        int best = -1;
        float growth = float.MaxValue;
        for (int index = 0; index < places; index++)
        {
            Rect joined = Join(changes[index], area);
            float more = joined.Width * joined.Height - changes[index].Width * changes[index].Height;
            if (Touch(changes[index], area))
                more = float.MinValue;
            if (more < growth)
                (best, growth) = (index, more);
        }

        if (best < 0 || growth > float.MinValue && places < changes.Length)
        {
            changes[places] = area;
            return places + 1;
        }

        changes[best] = Join(changes[best], area);
        return places;

        static Rect Join(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max) - Vector2.Min(a.Min, b.Min));

        static bool Touch(Rect a, Rect b) => a.X <= b.Max.X && b.X <= a.Max.X && a.Y <= b.Max.Y && b.Y <= a.Max.Y;
    }

    private int Everything(Rect whole)
    {
        changes[0] = whole;
        return 1;
    }

    /// <summary>Keeps the triangles from the start on, batched as they are, to be compared with the next frame's.</summary>
    private void Remember(OverlayList list, int start)
    {
        previous.Clear();
        previousVersions.Clear();
        previous.Vertices.AddRange(CollectionsMarshal.AsSpan(list.Vertices)[start..]);
        foreach ((OverlayStyle style, int first, int count) in list.Batches)
        {
            if (first + count <= start)
                continue;
            int from = Math.Max(first, start);
            previous.Batches.Add((style, from - start, first + count - from));
            previousVersions.Add(VersionOf(style));
        }
    }

    private static int VersionOf(in OverlayStyle style) => style.Texture is PixelTexture texture ? texture.Version : -1;

    /// <summary>The triangles from one vertex up to another, in their batches, changing only the pixels within an area.</summary>
    private void DrawBatches(OverlayList list, int from, int to, Vector2 pictureSize, bool rowsFromBottom, Rect? within = null)
    {
        foreach ((OverlayStyle style, int first, int count) in list.Batches)
        {
            int start = Math.Max(first, from), end = Math.Min(first + count, to);
            if (end <= start)
                continue;
            Apply(style, pictureSize, rowsFromBottom, within);
            gl.DrawArrays(PrimitiveType.Triangles, start, (uint)(end - start));
            device.CountCall((end - start) / 3);
        }
    }

    private void Apply(in OverlayStyle style, Vector2 pictureSize, bool rowsFromBottom, Rect? within)
    {
        ShaderProgram program = device.Use("Overlay", style.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured);
        program.Set("pictureSize", pictureSize);
        program.Set("rowStep", rowsFromBottom ? -1f : 1f);
        program.Set("greying", style.Grey ? 1f : 0f);
        program.Set("covering", style.Additive ? 0f : 1f);
        if (style.Texture is { } texture)
            device.Bind(texture);

        (Vector2 min, Vector2 max) = OverlayList.ClipOf(style, pictureSize, within);
        float bottom = rowsFromBottom ? MathF.Round(pictureSize.Y) - max.Y : min.Y;
        gl.Scissor((int)min.X, (int)bottom, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }
}
