using kalvo;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>The effects that the game asks for by id exist.</summary>
public sealed class FixedEffectsRule : RowRule
{
    private static readonly Dictionary<int, string> Uses = new() { [115] = "helicopters", [116] = "taxis", [117] = "scripted explosions" };

    protected override IEnumerable<Fault> Faults(TableData tables) =>
        Uses.Where(use => tables.GetEffectByID(use.Key) is null).Select(use => new Fault(null, $"{use.Value} need Effect {use.Key}"));
}
