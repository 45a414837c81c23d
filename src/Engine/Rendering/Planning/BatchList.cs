using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ridgeline.Engine.Rendering;

/// <summary>Draw items gathered into as few draw calls as their order allows.</summary>
public sealed class BatchList
{
    private readonly List<Entry> entries = [];
    private readonly List<Batch> batches = [];
    private readonly List<Matrix4x4> matrices = [];

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<Matrix4x4> MatricesOf(in Batch batch) =>
        CollectionsMarshal.AsSpan(matrices).Slice(batch.FirstMatrix, batch.Copies * batch.MatricesPerCopy);

    /// <summary>
    /// Takes the opaque items, near ones first so that hidden pixels are not shaded. One that holds the eye, such as a room's walls,
    /// hides only what lies beyond it, and so counts as far as its farthest corner, beyond everything that it holds.
    /// </summary>
    public void GatherOpaque(DrawList list)
    {
        Select(list, opaque: true);
        entries.Sort(static (a, b) => a.Kind != b.Kind ? a.Kind.CompareTo(b.Kind) : a.Distance.CompareTo(b.Distance));
        Merge(list);
        batches.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Takes the blended items, far ones first; those equally far keep their order.</summary>
    public void GatherBlended(DrawList list)
    {
        Select(list, opaque: false);
        entries.Sort(static (a, b) => a.Distance != b.Distance ? b.Distance.CompareTo(a.Distance) : a.Index - b.Index);
        Merge(list);
    }

    private static Matrix4x4 PlacementOf(in DrawItem item) => item.Joints.IsEmpty ? item.ToWorld : item.Joints.Span[0];

    private static Bounds BoundsOf(in DrawItem item) =>
        item.Joints.IsEmpty ? item.Mesh.Bounds.Transformed(item.ToWorld) : Bounds.Everywhere;

    private void Select(DrawList list, bool opaque)
    {
        entries.Clear();
        Vector3 eye = list.Camera.Transform.Position;
        for (int index = 0; index < list.Items.Count; index++)
        {
            DrawItem item = list.Items[index];
            if (item.Mesh.IndexCount == 0 || item.Material.Blending == Blending.Opaque != opaque)
                continue;
            Bounds bounds = BoundsOf(item);
            float distance = opaque && item.Joints.IsEmpty && bounds.Contains(eye)
                ? Vector3.Max(Vector3.Abs(bounds.Min - eye), Vector3.Abs(bounds.Max - eye)).Length()
                : Vector3.Distance(eye, Vector3.Transform(item.Mesh.Bounds.Centre, PlacementOf(item)));
            entries.Add(new(index, HashCode.Combine(RuntimeHelpers.GetHashCode(item.Mesh), item.Material), distance, bounds));
        }
    }

    private void Merge(DrawList list)
    {
        batches.Clear();
        matrices.Clear();
        foreach (Entry entry in entries)
        {
            DrawItem item = list.Items[entry.Index];
            bool isMirrored = PlacementOf(item).GetDeterminant() < 0f;
            if (!FitsLastBatch(item, isMirrored))
                batches.Add(new(item.Mesh, item.Material, item.Joints.Length, isMirrored, matrices.Count, entry.Distance));
            ref Batch last = ref CollectionsMarshal.AsSpan(batches)[^1];
            last.Copies++;
            last.Bounds = last.Bounds.With(entry.Bounds);
            if (item.Joints.IsEmpty)
                matrices.Add(item.ToWorld);
            else
                matrices.AddRange(item.Joints.Span);
        }
    }

    private bool FitsLastBatch(in DrawItem item, bool isMirrored) =>
        batches is [.., var last] && last.Mesh == item.Mesh && last.Material == item.Material && last.Joints == item.Joints.Length &&
        last.IsMirrored == isMirrored && (last.Copies + 1) * last.MatricesPerCopy <= Batch.MostMatrices;

    private readonly record struct Entry(int Index, int Kind, float Distance, Bounds Bounds);
}
