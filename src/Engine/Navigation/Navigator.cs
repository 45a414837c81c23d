namespace Ridgeline.Engine.Navigation;

/// <summary>
/// What agents share: the links, and a frame's allowance of search work, so that a crowd setting off causes no stall. The work is
/// counted, not timed, so that a level plays out the same on any machine.
/// </summary>
internal sealed class Navigator : WorldService
{
    /// <summary>About a millisecond and a half among a field's surfaces. A search alone may spend all of it.</summary>
    private const int WorkPerFrame = 3600;

    private long allowance = WorkPerFrame;

    public List<NavLink> Links { get; } = [];

    /// <summary>Works on a search as far as this frame allows. True when it has ended.</summary>
    public bool Advance(IEnumerator<bool> search, Terrain terrain)
    {
        long before = terrain.Work;
        bool hasEnded = false;
        while (!hasEnded && terrain.Work - before < allowance)
            hasEnded = !search.MoveNext();
        allowance -= terrain.Work - before;
        return hasEnded;
    }

    protected internal override void InputStep() => allowance = WorkPerFrame;
}
