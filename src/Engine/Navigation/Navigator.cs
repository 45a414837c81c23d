namespace Ridgeline.Engine.Navigation;

/// <summary>What agents share: the links, and a frame's allowance of search work, so that a crowd setting off causes no stall.</summary>
internal sealed class Navigator : WorldService
{
    private const int ProbesPerFrame = 300;
    private const int ProbesPerSearch = 250;

    private int allowance = ProbesPerFrame;

    public List<NavLink> Links { get; } = [];

    /// <summary>Works on a search as far as this frame allows. True when it has ended.</summary>
    public bool Advance(IEnumerator<bool> search, Terrain terrain)
    {
        int before = terrain.Probes, share = Math.Min(allowance, ProbesPerSearch);
        bool hasEnded = false;
        while (!hasEnded && terrain.Probes - before < share)
            hasEnded = !search.MoveNext();
        allowance -= terrain.Probes - before;
        return hasEnded;
    }

    protected internal override void InputStep() => allowance = ProbesPerFrame;
}
