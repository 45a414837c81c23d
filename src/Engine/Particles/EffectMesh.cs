namespace Ridgeline.Engine.Particles;

/// <summary>A mesh that is refilled every frame in arrays that only ever grow.</summary>
internal sealed class EffectMesh
{
    private readonly Mesh mesh = new();
    private Vertex[] vertices = [];
    private int[] indices = [];
    private int count;

    public bool IsEmpty => count == 0;

    /// <summary>Keeps its arrays, so that it can be uploaded again once its copy is deleted.</summary>
    public Mesh Mesh => mesh;

    public void Clear() => count = 0;

    public Mesh Finish()
    {
        mesh.Set(vertices.AsMemory(0, count), indices.AsMemory(0, count));
        return mesh;
    }

    /// <summary>The two vectors lead from its centre to the middles of its right and top edges.</summary>
    public void AddSprite(ParticleShape shape, Vector3 centre, Vector3 right, Vector3 up, Colour colour) => AddQuad(
        Corner(centre - right - up, SpriteSheet.Uv(shape, -1f, -1f), colour),
        Corner(centre - right + up, SpriteSheet.Uv(shape, -1f, 1f), colour),
        Corner(centre + right + up, SpriteSheet.Uv(shape, 1f, 1f), colour),
        Corner(centre + right - up, SpriteSheet.Uv(shape, 1f, -1f), colour));

    /// <summary>A lopsided tetrahedron that reaches about as far as the three vectors.</summary>
    public void AddChip(Vector3 centre, Vector3 x, Vector3 y, Vector3 z, Colour colour)
    {
        Vector3 a = centre + z, b = centre + x - z * 0.4f - y * 0.5f, c = centre - x - z * 0.1f - y * 0.5f, d = centre + y - z;
        AddFace(a, c, b, colour);
        AddFace(a, b, d, colour);
        AddFace(a, d, c, colour);
        AddFace(b, c, d, colour);
    }

    /// <summary>A piece of a soft-edged band between two of its cross-sections.</summary>
    public void AddBand(in BandSection from, in BandSection to)
    {
        Vector2 left = SpriteSheet.Uv(ParticleShape.Beam, -1f, 0f), right = SpriteSheet.Uv(ParticleShape.Beam, 0.98f, 0f);
        AddQuad(
            Corner(from.Centre - from.HalfWidth, left, from.Colour),
            Corner(to.Centre - to.HalfWidth, left, to.Colour),
            Corner(to.Centre + to.HalfWidth, right, to.Colour),
            Corner(from.Centre + from.HalfWidth, right, from.Colour));
    }

    private static Vertex Corner(Vector3 position, Vector2 uv, Colour colour) =>
        new() { Position = position, Normal = Vector3.Up, Uv = uv, Colour = colour.Packed };

    private void AddQuad(Vertex a, Vertex b, Vertex c, Vertex d) => Add(a, b, c, a, c, d);

    private void AddFace(Vector3 a, Vector3 b, Vector3 c, Colour colour)
    {
        Vertex corner = new() { Normal = Vector3.Cross((b - a).Unit, (c - a).Unit).Unit, Colour = colour.Packed };
        Add(corner with { Position = a }, corner with { Position = b }, corner with { Position = c });
    }

    private void Add(params ReadOnlySpan<Vertex> corners)
    {
        if (count + corners.Length > vertices.Length)
        {
            Array.Resize(ref vertices, 2 * (count + corners.Length));
            indices = [.. Enumerable.Range(0, vertices.Length)];
        }

        corners.CopyTo(vertices.AsSpan(count));
        count += corners.Length;
    }
}

internal readonly record struct BandSection(Vector3 Centre, Vector3 HalfWidth, Colour Colour);
