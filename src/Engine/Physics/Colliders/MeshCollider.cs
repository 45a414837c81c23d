using Ridgeline.Engine.Models;

namespace Ridgeline.Engine.Physics;

/// <summary>Solid exactly where a model's triangles face outward. On a simulated body it tumbles as the model's box.</summary>
public sealed class MeshCollider : Collider
{
    private TriangleSet? triangles;
    private Matrix4x4 toLocal;
    private bool isMirrored;

    /// <summary>Null for the model that the object shows.</summary>
    public Model? Model { get; set => Reshape(ref field, value); }

    /// <summary>When set, only this part of a model is solid.</summary>
    internal Surface? Surface { get; set => Reshape(ref field, value); }

    internal override float Enter(Ray ray, float limit, out Vector3 normal)
    {
        normal = default;
        if (Triangles() is not { } triangles)
            return RayTests.Miss;

        float nearest = RayTests.Miss;
        Vector3 origin = Vector3.Transform(ray.Origin, toLocal), direction = Vector3.TransformNormal(ray.Direction, toLocal);
        foreach (int index in triangles.Near(new(origin, direction * limit, Vector3.Zero)))
        {
            (Vector3 a, Vector3 b, Vector3 c) = triangles[index];
            float distance = RayTests.Triangle(origin, direction, a, b, c);
            if (distance < nearest)
                (nearest, normal) = (distance, Vector3.Normalize(Vector3.Cross(b - a, c - a)));
        }

        if (nearest != RayTests.Miss)
            normal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)).Unit;
        return nearest;
    }

    internal override void FindPieces(in Probe probe, List<Convex> pieces)
    {
        pieces.Clear();
        if (Triangles() is not { } triangles)
            return;
        foreach (int index in triangles.Near(probe.Transformed(toLocal)))
        {
            (Vector3 a, Vector3 b, Vector3 c) = triangles[index];
            if (isMirrored)
                (b, c) = (c, b);
            pieces.Add(Convex.Triangle(index, Transform.PointToWorld(a), Transform.PointToWorld(b), Transform.PointToWorld(c)));
        }
    }

    /// <summary>A field's surface spans the field but has its triangles in a few places, which is what this tells.</summary>
    internal override void AddFootprint(List<Bounds> boxes)
    {
        if (Triangles() is not { } triangles)
            return;
        int first = boxes.Count;
        triangles.AddFootprint(boxes);
        for (int box = first; box < boxes.Count; box++)
            boxes[box] = boxes[box].Transformed(Transform.ToWorld);
    }

    // Indexing a large model takes a moment, which is better spent while the level loads than on the first shot.
    protected override void StartStep() => Triangles();

    private protected override Convex Measure()
    {
        bool isFlattened = !Matrix4x4.Invert(Transform.ToWorld, out toLocal);
        isMirrored = toLocal.GetDeterminant() < 0f;
        Mesh? mesh = Surface?.Mesh ?? (Model ?? Get<ModelRenderer>()?.Model)?.Mesh;
        triangles = mesh is null || isFlattened ? null : TriangleSet.Of(mesh);
        Bounds box = mesh is { Bounds.IsEmpty: false } ? mesh.Bounds : default;
        return MeasureBox(box.Centre, box.Size);
    }

    private TriangleSet? Triangles()
    {
        Refit();
        return triangles;
    }
}
