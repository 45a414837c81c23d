namespace Ridgeline.Engine.Physics;

/// <summary>A shape that queries hit and bodies bump into while it is enabled on an active object.</summary>
public abstract class Collider : Component
{
    private Convex shape;
    private Bounds bounds;
    private bool isMeasured;
    private ColliderIndex? index;

    /// <summary>A trigger reports what enters it and stops no body.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The body on this object or its nearest ancestor.</summary>
    public RigidBody? Body => SceneObject.GetUpward<RigidBody>();

    /// <summary>In world space.</summary>
    public Bounds Bounds
    {
        get
        {
            Refit();
            return bounds;
        }
    }

    /// <summary>How often the collider has moved or changed its size after being used.</summary>
    internal int Revision { get; private set; }

    /// <summary>The place in the index's tree, for a collider that is in it.</summary>
    internal int? TreeSlot { get; set; }

    /// <summary>The collider as one convex piece in world space; for a mesh, its box.</summary>
    internal Convex Shape
    {
        get
        {
            Refit();
            return shape;
        }
    }

    internal bool IsSolid => IsRunning && !IsTrigger;

    /// <summary>The distance at which the ray enters; anything beyond the limit means that it does not.</summary>
    internal abstract float Enter(Ray ray, float limit, out Vector3 normal);

    /// <summary>Replaces the list's contents with the convex pieces that the probe may meet.</summary>
    internal virtual void FindPieces(in Probe probe, List<Convex> pieces)
    {
        pieces.Clear();
        pieces.Add(Shape);
    }

    /// <summary>Adds world boxes that hold every piece that <see cref="FindPieces"/> can give.</summary>
    internal virtual void AddFootprint(List<Bounds> boxes) => boxes.Add(Bounds);

    protected override void CreateStep()
    {
        isMeasured = false;
        index = World.Current.Service<ColliderIndex>();
        index.Add(this);
        Transform.Moved += Invalidate;
    }

    protected override void DestroyStep()
    {
        Transform.Moved -= Invalidate;
        index?.Remove(this);
    }

    private protected abstract Convex Measure();

    private protected void Reshape<T>(ref T held, T value)
    {
        held = value;
        Invalidate();
    }

    private protected Convex MeasureBox(Vector3 centre, Vector3 size)
    {
        const float Thinnest = 1e-4f;
        Vector3 halfSize = Vector3.Max(Vector3.Abs(size * Transform.Scale) / 2f, new(Thinnest));
        return Convex.Box(Transform.PointToWorld(centre), halfSize, Transform.Rotation);
    }

    private void Invalidate()
    {
        if (!isMeasured)
            return;
        isMeasured = false;
        Revision++;
        index?.Loosen(this);
    }

    private protected void Refit()
    {
        if (isMeasured)
            return;
        shape = Measure();
        bounds = shape.Bounds;

        // Before the create step nothing would tell of a move.
        isMeasured = index is not null;
    }
}
