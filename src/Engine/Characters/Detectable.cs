namespace Ridgeline.Engine.Characters;

/// <summary>The spot at which characters see someone and aim at him, known by its object's layer and tag. Disable it as he dies.</summary>
public sealed class Detectable : Component
{
    internal static List<Detectable> Present => World.Current.Service<Roll>().Members;

    protected override void EnableStep() => Present.Add(this);

    protected override void DisableStep() => Present.Remove(this);

    private sealed class Roll : WorldService
    {
        public List<Detectable> Members { get; } = [];
    }
}
