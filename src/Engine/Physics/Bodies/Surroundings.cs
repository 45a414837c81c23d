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

    private readonly Dictionary<Collider, Known> known = [];
    private readonly Stack<Known> spare = [];

    public Transform? Family { get; set; }

    /// <summary>The family's reach in the coming step.</summary>
    public Bounds Reach { get; set; }

    public Bounds Box { get; private set; } = Bounds.Empty;

    /// <summary>The planted colliders that the box meets, and the planting of the index that they were found in.</summary>
    public List<Collider> Planted { get; } = [];

    public object? Planting { get; set; }
    public List<Neighbour> Neighbours { get; } = [];

    /// <summary>The finder's count of steps when the family was last gathered.</summary>
    public int GatheredIn { get; set; }

    /// <summary>Renews the box unless it holds the reach already.</summary>
    public void Include(in Bounds reach)
    {
        if (!Box.IsEmpty && Box.Contains(reach.Min) && Box.Contains(reach.Max))
            return;
        Box = new(reach.Min - new Vector3(Margin), reach.Max + new Vector3(Margin));
        Planting = null;
        DropKnown();
    }

    public void Forget()
    {
        (Family, Box, GatheredIn, Planting) = (null, Bounds.Empty, 0, null);
        Neighbours.Clear();
        Planted.Clear();
        DropKnown();
    }

    /// <summary>
    /// Notes a collider of the box as a neighbour of the family, unless it lets the family through, or is a mesh with no triangle in
    /// the box. What that takes to find out is kept until the collider moves or the box is renewed.
    /// </summary>
    public void Meet(Collider other, bool isStill, List<Convex> pieces)
    {
        if (!known.TryGetValue(other, out Known? about))
            known.Add(other, about = spare.Count > 0 ? spare.Pop() : new());
        else if (about.Revision == other.Revision)
        {
            Note(other, about, isStill, pieces);
            return;
        }

        (about.Revision, about.Body, about.IsPassed) = (other.Revision, other.Body, other.Transform.IsWithin(Family!));
        about.Triangles.Clear();
        about.HasTriangles = false;
        if (other is MeshCollider && !about.IsPassed && about.Body?.Motion is null)
            FindTriangles(other, about, pieces);
        Note(other, about, isStill, pieces);
    }

    private void Note(Collider other, Known about, bool isStill, List<Convex> pieces)
    {
        if (about.IsPassed || other.IsTrigger)
            return;
        if (about.Body?.Motion is { } otherMotion)
        {
            Neighbours.Add(new(other, otherMotion, null, false));
            return;
        }

        if (other is not MeshCollider)
        {
            Neighbours.Add(new(other, null, null, isStill));
            return;
        }

        // A mesh's body may have stopped being simulated since the collider was last looked at.
        if (!about.HasTriangles)
            FindTriangles(other, about, pieces);
        if (about.Triangles.Count > 0)
            Neighbours.Add(new(other, null, about.Triangles, isStill));
    }

    /// <summary>The mesh's triangles that the box meets, with the box round each, in the order in which the mesh lists them.</summary>
    private void FindTriangles(Collider mesh, Known about, List<Convex> pieces)
    {
        about.HasTriangles = true;
        mesh.FindPieces(new(Box), pieces);
        foreach (Convex piece in pieces)
        {
            Vector3 a = piece.Centre + piece.A, b = piece.Centre + piece.B, c = piece.Centre + piece.C;
            about.Triangles.Add((piece, new Bounds(a, a).With(b).With(c)));
        }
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

    private void DropKnown()
    {
        foreach (Known about in known.Values)
            spare.Push(about);
        known.Clear();
    }

    /// <summary>What was found out about a collider in the box, when it had the revision.</summary>
    private sealed class Known
    {
        public int Revision { get; set; }
        public RigidBody? Body { get; set; }

        /// <summary>Within the family, which passes through it.</summary>
        public bool IsPassed { get; set; }

        public bool HasTriangles { get; set; }
        public List<(Convex Piece, Bounds Box)> Triangles { get; } = [];
    }
}
