namespace Ridgeline.Engine.Physics;

/// <summary>What a rag-doll, or a lone body, may meet: the colliders that stop it within a box a little wider than it reaches.</summary>
internal readonly record struct Neighbour(Collider Collider, BodyMotion? Motion, List<(Convex Piece, Bounds Box)>? Triangles, bool IsStill);

/// <summary>
/// A box round a family of bodies, a little wider than they reach, with the colliders and the triangles of the meshes within it. A
/// field's surfaces span the field, so searching their triangles anew in every step would cost more than all the rest; the
/// triangles are searched again only when the family leaves the box, or the mesh moves.
/// </summary>
internal sealed class Surroundings
{
    /// <summary>Metres around the reach.</summary>
    private const float Margin = 0.5f;

    private readonly Dictionary<Collider, Meshed> meshes = [];
    private readonly Stack<Meshed> spare = [];

    public Transform? Family { get; set; }

    /// <summary>One of the family's bodies, which passes through what all of them pass through.</summary>
    public BodyMotion? Member { get; set; }

    /// <summary>The family's reach in the coming step.</summary>
    public Bounds Reach { get; set; }

    public Bounds Box { get; private set; } = Bounds.Empty;
    public List<Neighbour> Neighbours { get; } = [];

    /// <summary>The finder's count of steps when the family was last gathered.</summary>
    public int GatheredIn { get; set; }

    /// <summary>Renews the box unless it holds the reach already.</summary>
    public void Include(in Bounds reach)
    {
        if (!Box.IsEmpty && Box.Contains(reach.Min) && Box.Contains(reach.Max))
            return;
        Box = new(reach.Min - new Vector3(Margin), reach.Max + new Vector3(Margin));
        DropMeshes();
    }

    public void Forget()
    {
        (Family, Member, Box, GatheredIn) = (null, null, Bounds.Empty, 0);
        Neighbours.Clear();
        DropMeshes();
    }

    /// <summary>The mesh's triangles that the box meets, with the box round each, in the order in which the mesh lists them.</summary>
    public List<(Convex Piece, Bounds Box)> TrianglesOf(Collider mesh, List<Convex> pieces)
    {
        if (meshes.TryGetValue(mesh, out Meshed? known) && known.Revision == mesh.Revision)
            return known.Triangles;
        if (known is null)
            meshes.Add(mesh, known = spare.Count > 0 ? spare.Pop() : new());
        known.Revision = mesh.Revision;
        known.Triangles.Clear();
        mesh.FindPieces(new(Box), pieces);
        foreach (Convex piece in pieces)
        {
            Vector3 a = piece.Centre + piece.A, b = piece.Centre + piece.B, c = piece.Centre + piece.C;
            known.Triangles.Add((piece, new Bounds(a, a).With(b).With(c)));
        }

        return known.Triangles;
    }

    /// <summary>
    /// Where a way that lies within the box first enters the still scenery, as a cast would find it: nearest first, then the
    /// oldest collider.
    /// </summary>
    public RayHit? Enter(Ray ray, float limit)
    {
        if (ray.Direction == Vector3.Zero)
            return null;
        RayHit? nearest = null;
        foreach (Neighbour neighbour in Neighbours)
        {
            if (neighbour.Motion is not null || !neighbour.IsStill)
                continue;
            Vector3 normal = default;
            float distance = neighbour.Triangles is { } triangles
                ? Nearest(triangles, ray, ref normal)
                : neighbour.Collider.Enter(ray, limit, out normal);
            if (distance > limit || (nearest is { } known && (known.Distance, known.Collider.Id).CompareTo((distance, neighbour.Collider.Id)) <= 0))
                continue;
            nearest = new(neighbour.Collider, ray.At(distance), normal, distance);
        }

        return nearest;
    }

    private static float Nearest(List<(Convex Piece, Bounds Box)> triangles, Ray ray, ref Vector3 normal)
    {
        float nearest = RayTests.Miss;
        foreach ((Convex piece, _) in triangles)
        {
            Vector3 a = piece.Centre + piece.A, b = piece.Centre + piece.B, c = piece.Centre + piece.C;
            float distance = RayTests.Triangle(ray.Origin, ray.Direction, a, b, c);
            if (distance < nearest)
                (nearest, normal) = (distance, Vector3.Normalize(Vector3.Cross(b - a, c - a)));
        }

        return nearest;
    }

    private void DropMeshes()
    {
        foreach (Meshed known in meshes.Values)
            spare.Push(known);
        meshes.Clear();
    }

    private sealed class Meshed
    {
        public int Revision { get; set; }
        public List<(Convex Piece, Bounds Box)> Triangles { get; } = [];
    }
}
