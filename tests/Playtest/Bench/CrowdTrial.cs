using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Bench;

/// <summary>Measures a bare yard in which a number of people walk up and down.</summary>
internal static class CrowdTrial
{
    /// <summary>Only the ratio of two of these has a goal.</summary>
    public static readonly Figure Cost = new("crowd_update_us", double.PositiveInfinity);

    private const int Abreast = 20;
    private const float WarmUpSeconds = 30f;
    private const float MeasuredSeconds = 30f;

    public static IContentSource Content(IContentSource shipped, int figures) => YardContent.With(
        shipped, YardContent.Level(string.Join('\n', Enumerable.Range(0, figures).Select(Walker)), more: SharedBrain));

    // One brain for all, so that two hundred walkers stay within the rows that a level may have.
    private const string SharedBrain = """
        brains:
          pacing: {like: calm, patrol: true}
        """;

    public static void Run(Bot bot)
    {
        FrameMeter meter = new(bot.Run);
        bot.StartAt(1);
        bot.BeginLevel();
        bot.Run.Wait(WarmUpSeconds);
        Cost.Print(1e6 * meter.During(() => bot.Run.Wait(MeasuredSeconds)).Average(frame => frame.UpdateSeconds));
    }

    private static string Walker(int index)
    {
        (int x, int z) = (2 * (index % Abreast) - Abreast, 40 + 8 * (index / Abreast));
        return $$"""w{{index}}: {kind: thug, at: [{{x}}, 0, {{z}}], brain: pacing, route: [{wait: 0}, {at: [{{x}}, 0, {{z + 6}}]}]}""";
    }
}
