using System.Runtime.InteropServices;

namespace Ridgeline.Engine.Physics;

[Flags]
internal enum Mobility { Still = 1, Restless = 2, Any = Still | Restless }

/// <summary>
/// Finds the colliders near a query. Scenery lies in a tree. What keeps moving, such as hit zones, lies in a plain list and is
/// measured only when a query asks for its layer, so animating it costs nothing here.
/// </summary>
internal sealed class ColliderIndex : WorldService
{
    private const int MovesOfTheRestless = 8;
    private const int MostNewcomers = 48;
    private const int GridCellsAlong = 64;
    private const int FramesBeforeGrid = 2;

    /// <summary>Wider than the typical planted collider by this many times, along either level axis.</summary>
    private const float SprawlingTimes = 16f;

    private readonly List<Collider> newcomers = [];
    private readonly List<Collider> restless = [];
    private readonly List<int> slots = [];
    private Collider?[] planted = [];
    private Bounds[] plantedBounds = [];
    private BoxTree tree = new([]);

    /// <summary>For the small probes that make up most queries, such as walkers feeling out the ground; built when first needed.</summary>
    private CellGrid? grid;

    /// <summary>
    /// The planted that span much of the field, such as a surface merged from all its scenery, stand beside the tree: in it, each
    /// would widen every branch above it, and every query would walk down to them all.
    /// </summary>
    private int[] sprawling = [];

    /// <summary>Each slot's place in a tree that holds the sprawling too. Finds keep that order, so leaving them out changes nothing else.</summary>
    private int[] treeOrder = [];

    private bool needsSorting;
    private int plantedInFrame;

    public static ColliderIndex Current => World.Current.Service<ColliderIndex>();

    public void Add(Collider collider) => newcomers.Add(collider);

    public void Remove(Collider collider)
    {
        Uproot(collider);
        needsSorting = true;
    }

    /// <summary>Notes that the collider is no longer where it was measured.</summary>
    public void Loosen(Collider collider)
    {
        if (Uproot(collider))
            newcomers.Add(collider);
        needsSorting |= collider.Revision == MovesOfTheRestless;
    }

    /// <summary>Replaces the list's contents with the running colliders whose bounds the probe meets.</summary>
    public void Find(in Probe probe, LayerSet layers, Mobility mobility, List<Collider> found) =>
        Find(probe, layers, mobility, found, isByPieces: false);

    /// <summary>
    /// Like <see cref="Find"/>, but may leave out the planted whose pieces all lie away from the probe, such as a surface that spans
    /// the field with nothing where the probe goes: for queries that go by the pieces alone.
    /// </summary>
    public void FindNear(in Probe probe, LayerSet layers, Mobility mobility, List<Collider> found) =>
        Find(probe, layers, mobility, found, isByPieces: true);

    private void Find(in Probe probe, LayerSet layers, Mobility mobility, List<Collider> found, bool isByPieces)
    {
        Tidy();
        found.Clear();
        if ((mobility & Mobility.Restless) != 0)
            Scan(restless, probe, layers, found);
        if ((mobility & Mobility.Still) == 0)
            return;

        Scan(newcomers, probe, layers, found);
        if (!isByPieces || Grid() is not { } grid || !grid.TryFind(probe, plantedBounds, slots))
            FindInTree(probe);

        foreach (int slot in slots)
        {
            if (planted[slot] is { } collider && Counts(collider, layers))
                found.Add(collider);
        }
    }

    /// <summary>The slots of the planted colliders that the probe meets, in tree order; the sprawling ones stand beside the tree.</summary>
    private void FindInTree(in Probe probe)
    {
        tree.Find(probe, slots);
        if (sprawling.Length == 0)
            return;
        foreach (int slot in sprawling)
        {
            if (probe.Meets(plantedBounds[slot]))
                slots.Add(slot);
        }

        PutInTreeOrder(CollectionsMarshal.AsSpan(slots));
    }

    /// <summary>Stands for the present planting of the tree: another one means that the planted colliders have been sorted anew.</summary>
    internal object Planting
    {
        get
        {
            Tidy();
            return tree;
        }
    }

    /// <summary>Of what <see cref="Find"/> gives for the still, the part that comes first: those not planted yet.</summary>
    internal void FindNewcomers(in Probe probe, LayerSet layers, List<Collider> found)
    {
        Tidy();
        found.Clear();
        Scan(newcomers, probe, layers, found);
    }

    /// <summary>
    /// Of what <see cref="Find"/> gives for the still, the part that comes last, in the same order, but running or not and on any
    /// layer, so that it may be kept while the planting lasts. Those uprooted since have no slot; <see cref="Holds"/> tells the rest.
    /// </summary>
    internal void FindPlanted(in Probe probe, List<Collider> found)
    {
        Tidy();
        found.Clear();
        FindInTree(probe);

        foreach (int slot in slots)
        {
            if (planted[slot] is { } collider)
                found.Add(collider);
        }
    }

    /// <summary>Whether a query for the layers would give the collider, where it lies.</summary>
    internal static bool Holds(Collider collider, LayerSet layers) => Counts(collider, layers);

    public static void Scan(List<Collider> colliders, in Probe probe, LayerSet layers, List<Collider> found)
    {
        foreach (Collider collider in colliders)
        {
            if (Counts(collider, layers) && probe.Meets(collider.Bounds))
                found.Add(collider);
        }
    }

    private static bool Counts(Collider collider, LayerSet layers) => collider.IsRunning && layers.Contains(collider.SceneObject.Layer);

    private static bool IsRestless(Collider collider) => collider.Revision >= MovesOfTheRestless;

    private bool Uproot(Collider collider)
    {
        if (collider.TreeSlot is not { } slot)
            return false;
        planted[slot] = null;
        collider.TreeSlot = null;
        return true;
    }

    private void Tidy()
    {
        if (needsSorting)
        {
            needsSorting = false;
            restless.AddRange(newcomers.Where(IsRestless));
            newcomers.RemoveAll(static collider => IsRestless(collider) || !collider.IsAlive());
            restless.RemoveAll(static collider => !collider.IsAlive());
        }

        if (newcomers.Count > MostNewcomers && plantedInFrame != Clock.Frame)
            Replant();
    }

    private static float Median(Bounds[] boxes, Func<Bounds, float> size)
    {
        float[] sizes = Array.ConvertAll(boxes, size.Invoke);
        Array.Sort(sizes);
        return sizes.Length == 0 ? 0f : sizes[sizes.Length / 2];
    }

    /// <summary>Few are found at once, so a plain insertion does.</summary>
    private void PutInTreeOrder(Span<int> found)
    {
        for (int next = 1; next < found.Length; next++)
        {
            int slot = found[next], place = next;
            for (; place > 0 && treeOrder[found[place - 1]] > treeOrder[slot]; place--)
                found[place] = found[place - 1];
            found[place] = slot;
        }
    }

    private void Replant()
    {
        Collider[] all = [.. planted.OfType<Collider>(), .. newcomers];
        newcomers.Clear();
        for (int slot = 0; slot < all.Length; slot++)
            all[slot].TreeSlot = slot;
        Bounds[] boxes = Array.ConvertAll(all, static collider => collider.Bounds);
        Vector3 typical = new(Median(boxes, static box => box.Size.X), 0f, Median(boxes, static box => box.Size.Z));
        bool[] isSprawling = Array.ConvertAll(boxes, box => box.Size.X > typical.X * SprawlingTimes || box.Size.Z > typical.Z * SprawlingTimes);
        int[] compact = [.. Enumerable.Range(0, all.Length).Where(slot => !isSprawling[slot])];
        sprawling = [.. Enumerable.Range(0, all.Length).Where(slot => isSprawling[slot])];
        tree = new(boxes, compact);
        treeOrder = sprawling.Length > 0 ? new BoxTree(boxes).Order(all.Length) : tree.Order(all.Length);
        (planted, plantedBounds, plantedInFrame, grid) = (all, boxes, Clock.Frame, null);
    }

    /// <summary>
    /// Laid over where most of the planted are, once nothing has been planted for a couple of frames: in a level's first frames,
    /// much is still settling and is planted again in frame after frame. Laid out later, it would cost a frame in play.
    /// </summary>
    private CellGrid? Grid()
    {
        if (grid is not null || Clock.Frame < plantedInFrame + FramesBeforeGrid || planted.Length == 0)
            return grid;

        bool isSpread = sprawling.Length < planted.Length;
        Bounds extent = Bounds.Empty;
        List<Bounds>[] footprints = new List<Bounds>[planted.Length];
        for (int slot = 0; slot < planted.Length; slot++)
        {
            footprints[slot] = [];
            if (planted[slot] is not { } collider)
                continue;
            collider.AddFootprint(footprints[slot]);
            if (!isSpread || Array.IndexOf(sprawling, slot) < 0)
                extent = extent.With(plantedBounds[slot]);
        }

        return grid = new(extent, GridCellsAlong, treeOrder, footprints);
    }
}
