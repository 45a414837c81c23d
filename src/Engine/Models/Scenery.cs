namespace Ridgeline.Engine.Models;

/// <summary>
/// Draws the still models at and below its object as a few merged cells, each culled and given its detail on its own. Models with
/// moving joints, those marked <see cref="ModelRenderer.Moves"/> and those inactive at the start stay as they are.
/// </summary>
public sealed class Scenery : Component
{
    public float CellSize = 48f;

    /// <summary>The outermost cells reach to the horizon, so that a skyline takes few of them.</summary>
    public int CellsFromCentre = 4;

    /// <summary>A cell shows its far detail where a metre covers fewer pixels than this; at 0, never.</summary>
    public float FarBelow = 10f;

    protected override void StartStep()
    {
        IEnumerable<ModelRenderer> still = SceneObject.GetAllInTree<ModelRenderer>()
            .Where(renderer => renderer is { Enabled: true, Moves: false, Model.IsSkinned: false });
        foreach (var alike in still.GroupBy(renderer => (renderer.SceneObject.Layer, renderer.Material, renderer.CastsShadow)))
            Merge([.. alike]);
    }

    private void Merge(ModelRenderer[] alike)
    {
        Dictionary<(int X, int Z), SceneryCell.Draft> drafts = [];
        foreach (ModelRenderer renderer in alike)
        {
            Model model = renderer.Model!;
            Distribute(model.Near.Solid, renderer.Transform.ToWorld, middle => DraftAt(middle).NearSolid);
            Distribute(model.Near.Glass, renderer.Transform.ToWorld, middle => DraftAt(middle).NearGlass);
            // Cells that always show their near detail keep no far one.
            if (FarBelow > 0f)
            {
                Distribute(model.Far.Solid, renderer.Transform.ToWorld, middle => DraftAt(middle).FarSolid);
                Distribute(model.Far.Glass, renderer.Transform.ToWorld, middle => DraftAt(middle).FarGlass);
            }
            renderer.Enabled = false;
        }

        Renderer like = alike[0];
        foreach (SceneryCell.Draft draft in drafts.Values)
            new SceneObject("Cell", Transform) { Layer = like.SceneObject.Layer }
                .Add<SceneryCell>(cell => cell.Fill(draft, like, FarBelow));

        SceneryCell.Draft DraftAt(Vector3 point)
        {
            (int, int) key = (CellOf(point.X), CellOf(point.Z));
            SceneryCell.Draft draft = drafts.TryGetValue(key, out SceneryCell.Draft? known) ? known : drafts[key] = new();
            draft.Core = draft.Core.With(point);
            return draft;
        }
    }

    private int CellOf(float coordinate) => Scalar.Clamp((int)MathF.Round(coordinate / CellSize), -CellsFromCentre, CellsFromCentre);

    private static void Distribute(Mesh mesh, Matrix4x4 toWorld, Func<Vector3, MeshDraft> draftAt)
    {
        Matrix4x4.Invert(toWorld, out Matrix4x4 inverse);
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        float growth = new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).Length();
        Vertex[] placed = mesh.Vertices.ToArray();
        foreach (ref Vertex vertex in placed.AsSpan())
        {
            vertex.Position = Vector3.Transform(vertex.Position, toWorld);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Unit;
            if (!vertex.IsWriting)
                continue;
            (float stroke, Vector3 toMiddle, Vector3 facing) = vertex.Writing;
            vertex.Write(stroke * growth, Vector3.TransformNormal(toMiddle, toWorld), Vector3.TransformNormal(facing, forNormals));
        }

        (MeshDraft? Draft, int Index)[] copies = new (MeshDraft?, int)[placed.Length];
        ReadOnlySpan<int> indices = mesh.Indices.Span;
        bool isMirrored = toWorld.GetDeterminant() < 0f;
        for (int first = 0; first < indices.Length; first += 3)
        {
            (int a, int b, int c) = (indices[first], indices[first + 1], indices[first + 2]);
            MeshDraft draft = draftAt((placed[a].Position + placed[b].Position + placed[c].Position) / 3f);
            foreach (int index in (ReadOnlySpan<int>)[a, isMirrored ? c : b, isMirrored ? b : c])
            {
                if (copies[index].Draft != draft)
                    copies[index] = (draft, draft.Add(placed[index]));
                draft.Indices.Add(copies[index].Index);
            }
        }
    }
}
