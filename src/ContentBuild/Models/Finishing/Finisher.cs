/*
 * Turns an assembled model's shapes into a solid mesh, a glass mesh and the surfaces cut from the
 * solid one. The constructor measures the corners, builds the SolidGrid and settles the strength
 * of the shading. Finish then asks the grid which faces are buried and hands the rest to Add,
 * which writes vertices and triangle indices into one of two drafts. GroundLight and CornerLight
 * darken the vertex colours, the latter by probing the same grid. Joints are stored by their place
 * in the list passed in, so near and far detail must be given the same list.
 */
using Ridgeline.Engine.Models;

namespace Ridgeline.ContentBuild.Models;

/// <summary>Turns placed shapes into meshes: drops buried faces, shades the corners and cuts the rest into triangles.</summary>
internal sealed class Finisher
{
    /// <summary>
    /// Smooth faces blend their normals only where they turn by less than about 72 degrees; sharper
    /// edges stay creased.
    /// </summary>
    private const float SmoothAcrossCosine = 0.3f;
    /// <summary>
    /// A face tilted up to about 50 degrees from level still counts as floor.
    /// </summary>
    private const float LeastFloorNormalY = 0.64f;
    private const float GroundShadeHeight = 3f;

    /// <summary>Directions in which a corner feels for neighbours, with z along the face's normal.</summary>
    private static readonly Vector3[] Feelers = [.. Hull.Circle(6).Select(spoke => new Vector3(spoke * 0.85f, 0.5f))];

    private readonly List<Shape> shapes;
    /// <summary>
    /// Numbers start at 1, because 0 stands for a corner without a joint.
    /// </summary>
    private readonly Dictionary<string, byte> jointNumbers;
    private readonly Bounds extent;
    private readonly SolidGrid solids;
    private readonly float groundShade;
    private readonly float cornerShade;

    public Finisher(Assembler assembled, IReadOnlyList<Joint> joints)
    {
        shapes = assembled.Shapes;
        jointNumbers = joints.Index().ToDictionary(joint => joint.Item.Name, joint => (byte)(joint.Index + 1));
        extent = shapes.SelectMany(shape => shape.Faces).SelectMany(face => face.Corners)
            .Aggregate(Bounds.Empty, (all, corner) => all.With(corner.Position));
        solids = new(shapes, extent);
        // A model may reach below zero by up to half its height above it: with a top of 2, a
        // bottom of -0.5 still stands on the ground and -1.5 does not.
        bool standsOnGround = extent.Max.Y > 0.5f && extent.Min.Y > -extent.Max.Y / 2f;
        groundShade = assembled.Setting("ground") ?? (standsOnGround ? 0.2f : 0f);
        cornerShade = assembled.Setting("corners") ?? 0.3f;
    }

    public (ModelDetail Detail, Surface[] Surfaces) Finish()
    {
        MeshDraft solid = new(), glass = new();
        Dictionary<(string Material, bool IsFloor), List<int>> surfaces = [];
        foreach (Shape shape in shapes)
        {
            // Normals are gathered before buried faces are dropped, so those still round off their
            // neighbours. Only faces of the same shape with exactly equal corner positions blend.
            ILookup<Vector3, Vector3> smoothNormals = shape.Faces.Where(face => face.Style.IsSmooth)
                .SelectMany(face => face.Corners.Select(corner => (corner.Position, face.Normal)))
                .ToLookup(corner => corner.Position, corner => corner.Normal);
            foreach (Face face in shape.Faces.Where(face => !solids.Buries(shape, face)))
            {
                MeshDraft draft = face.Style.Colour.A < 1f ? glass : solid;
                // Remembers where this face's indices begin, so that the slice taken below holds
                // both its sides when it is two-sided.
                int first = solid.Indices.Count;
                Add(draft, face, smoothNormals);
                if (face.Style.IsTwoSided)
                    Add(draft, face.Flipped(), smoothNormals);
                if (face.Style.Material is { } material && draft == solid)
                    IndicesOf((material, face.Normal.Y > LeastFloorNormalY)).AddRange(solid.Indices[first..]);
            }
        }

        Mesh mesh = solid.ToMesh();
        // Surfaces reuse the solid mesh's vertices, since their indices were copied from the solid
        // draft and mean nothing against another vertex list.
        return (
            new(mesh, glass.ToMesh()),
            [.. surfaces.Select(surface => new Surface(surface.Key.Material, surface.Key.IsFloor,
                new(mesh.Vertices, surface.Value.ToArray())))]);

        List<int> IndicesOf((string, bool) surface) => surfaces.TryGetValue(surface, out List<int>? known) ? known : surfaces[surface] = [];
    }

    private static byte ToByte(float share) => (byte)MathF.Round(Scalar.Clamp01(share) * 255f);

    private static Vector3 NormalAt(Face face, IEnumerable<Vector3> meeting) => !face.Style.IsSmooth
        ? face.Normal
        : meeting.Where(other => Vector3.Dot(other, face.Normal) > SmoothAcrossCosine)
            .DefaultIfEmpty(face.Normal).Aggregate(Vector3.Add).Unit;

    private void Add(MeshDraft draft, Face face, ILookup<Vector3, Vector3> smoothNormals)
    {
        Style style = face.Style;
        // One factor for the whole face, 0.975 to 1.025 for a jitter of 0.025. Smooth faces go
        // without, as a tone for each face would show up their edges.
        float jitter = style.IsSmooth ? 1f : 1f + Noise.At(face.Middle, 0).Range(-style.Jitter, style.Jitter);
        // Glow fades out the shading but not the jitter: at 1 the light is 1 whatever the ground
        // and corners say. A corner with a single joint names it twice, so its second number is
        // valid too.
        int[] indices = [.. face.Corners.Select(corner => draft.Add(Written(style, corner.Position, new()
        {
            Position = corner.Position,
            Normal = NormalAt(face, smoothNormals[corner.Position]),
            Colour = style.Colour.Shaded(jitter * Scalar.Mix(GroundLight(face, corner) * CornerLight(face, corner), 1f, style.Glow)).Packed,
            Joint = NumberOf(corner.Binding.Joint),
            SecondJoint = NumberOf(corner.Binding.Second ?? corner.Binding.Joint),
            SecondWeight = ToByte(corner.Binding.SecondShare),
            Glow = ToByte(style.Glow),
        })))];
        foreach ((int a, int b, int c) in face.Triangles())
            draft.Indices.AddRange(indices[a], indices[b], indices[c]);
    }

    private static Vertex Written(Style style, Vector3 position, Vertex vertex)
    {
        if (style.Stroke > 0f)
            vertex.Write(style.Stroke, style.Sign.Middle - position, style.Sign.Facing);
        return vertex;
    }

    /// <summary>
    /// Throws for a joint that is missing from the list given to the constructor.
    /// </summary>
    private byte NumberOf(string? joint) => joint is null ? (byte)0 : jointNumbers[joint];

    private float GroundLight(Face face, Corner corner)
    {
        // The shade fades out towards the model's top or 3 units, whichever is lower. With a
        // ground shade of 0.2, an upright face at a height share of 0.5 gets 1 - 0.2 * 0.5 = 0.9,
        // while a face looking straight up gets 1.
        float height = Scalar.Fraction(0f, MathF.Min(extent.Max.Y, GroundShadeHeight), corner.Position.Y);
        return 1f - groundShade * (1f - height) * (1f - MathF.Max(face.Normal.Y, 0f));
    }

    /// <summary>The feelers grow with the face, so that a small thing beside a corner does not darken a whole wall.</summary>
    private float CornerLight(Face face, Corner corner)
    {
        if (cornerShade == 0f || face.Style.IsSmooth)
            return 1f;
        float reach = MathF.Sqrt(face.Area) * 0.2f;
        // Starts slightly inside the face, as a feeler from the very corner would begin on its
        // edge.
        Vector3 origin = Vector3.MoveTowards(corner.Position, face.Middle, reach * 0.2f);
        Quaternion outward = Quaternion.Looking(face.Normal);
        // The face's own solid needs no exception: it is convex, and the feelers all lead away
        // from its plane.
        int blocked = Feelers.Count(feeler => solids.IsFilled(origin + outward * feeler * reach, corner.Binding));
        return 1f - cornerShade * blocked / Feelers.Length;
    }
}
