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

    private readonly List<Collider> newcomers = [];
    private readonly List<Collider> restless = [];
    private readonly List<int> slots = [];
    private Collider?[] planted = [];
    private BoxTree tree = new([]);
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
    public void Find(in Probe probe, LayerSet layers, Mobility mobility, List<Collider> found)
    {
        Tidy();
        found.Clear();
        if ((mobility & Mobility.Restless) != 0)
            Scan(restless, probe, layers, found);
        if ((mobility & Mobility.Still) == 0)
            return;

        Scan(newcomers, probe, layers, found);
        tree.Find(probe, slots);
        foreach (int slot in slots)
        {
            if (planted[slot] is { } collider && Counts(collider, layers))
                found.Add(collider);
        }
    }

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

    private void Replant()
    {
        Collider[] all = [.. planted.OfType<Collider>(), .. newcomers];
        newcomers.Clear();
        for (int slot = 0; slot < all.Length; slot++)
            all[slot].TreeSlot = slot;
        tree = new(Array.ConvertAll(all, static collider => collider.Bounds));
        (planted, plantedInFrame) = (all, Clock.Frame);
    }
}
