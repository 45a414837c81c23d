namespace Ridgeline.Engine.Physics;

/// <summary>Follows what overlaps one object's colliders. Only listeners have one, so the other triggers cost nothing.</summary>
internal sealed class TriggerWatch(SceneObject owner)
{
    private readonly List<Collider> entered = [];
    private HashSet<Collider> inside = [];
    private HashSet<Collider> wereInside = [];

    /// <summary>The colliders that overlap now and did not at the last call.</summary>
    public List<Collider> FindEntered()
    {
        (inside, wereInside) = (wereInside, inside);
        inside.Clear();
        entered.Clear();
        for (int index = 0; index < owner.Components.Count; index++)
        {
            if (owner.Components[index] is Collider { IsRunning: true } own)
                Note(own);
        }

        return entered;
    }

    private void Note(Collider own)
    {
        foreach (Collider other in World.Current.Service<Caster>().Overlap(own.Shape, LayerSet.All))
        {
            bool counts = (own.IsTrigger || other.IsTrigger) && !other.Transform.IsWithin(owner.Transform);
            if (counts && inside.Add(other) && !wereInside.Contains(other))
                entered.Add(other);
        }
    }
}
