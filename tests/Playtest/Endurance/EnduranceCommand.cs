using System.CommandLine;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Endurance;

/// <summary>
/// Plays many battles in one process and compares what the game holds after the first few, which fill its caches, with what it
/// holds after the last. Succeeds when the counts are the same and the heap's trend from the first census after those to the last,
/// each battle against those that ended the same way, is a growth of less than a tenth. Tells what each battle cost, and sums up
/// the first, the middle and the last ten, so that a run whose battles grow slower shows it.
/// </summary>
internal static class EnduranceCommand
{
    private static readonly Option<int> Battles = new("--battles") { Description = "How many.", DefaultValueFactory = _ => 100 };
    private static readonly Option<int> Level = new("--level") { Description = "The level's id.", DefaultValueFactory = _ => 4 };
    private static readonly Option<int> Resizes = new("--resizes")
    {
        Description = "Resizes the real window so many times at each of three places instead, and full screen and back ten times; " +
            "memory and the driver's objects must not grow.",
    };

    /// <summary>The most that the resident memory may grow at a place from the first resizes to the last.</summary>
    private const double MostResizeGrowthMb = 20;

    private const int FullScreens = 10;

    public static Command Create()
    {
        Command command = PlayOptions.AddTo(new("endure", "A bot plays one level many times in one process; counts must not grow.")
        {
            Battles, Level, Resizes,
        });
        command.SetAction(Run);
        return command;
    }

    private static Mirta.GameData.UserData User => DataCentre.Instance.userData;

    private static int Run(ParseResult given)
    {
        using ContentPack content = ContentPack.OpenShipped();
        using HeadlessHost host = PlayOptions.MakeHost(given, content);
        Bot bot = new(host);
        if (given.GetValue(Resizes) is > 0 and int resizes)
            return Resize(bot, resizes);
        using Endurance endurance = new(bot, given.GetValue(Level));
        int battles = given.GetValue(Battles);
        int warmBattles = Math.Min(Endurance.WarmBattles, battles);
        Census? warm = null;
        Census? last = null;
        List<BattleTime> times = [];
        List<(int, string, long)> heaps = [];
        try
        {
            endurance.Play(battles, (battle, census, time) =>
            {
                Console.Error.WriteLine($"After battle {battle,3}: {census}");
                Console.Error.WriteLine($"  {endurance.Outcome}; {time}; energy {User.Strength}, level {User.Level}");
                if (battle == warmBattles)
                    warm = census;
                last = census;
                times.Add(time);
                if (battle >= warmBattles)
                    heaps.Add((battle, endurance.Outcome, census.HeapBytes));
            });
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }

        foreach (Stretch stretch in Stretch.Of(times))
            Console.WriteLine(stretch);

        Console.WriteLine($"After battle {warmBattles}: {warm}");
        Console.WriteLine($"After battle {battles}: {last}");
        Console.WriteLine($"{endurance.Won} won, {endurance.Retried} retried; by its trend over battles {warmBattles} to {battles}, " +
            $"each against those that ended the same way, the heap grew by {HeapTrend.Growth(heaps):P1}");
        bool holdsAsMuch = last!.HoldsAsMuchAs(warm!);
        if (!holdsAsMuch)
            Console.WriteLine("The counts differ.");
        return holdsAsMuch && HeapTrend.IsSteady(heaps) ? 0 : 1;
    }

    private static int Resize(Bot bot, int resizes)
    {
        List<ResizeTrial.Kept> kept = [];
        try
        {
            using ResizeTrial trial = new(bot);
            foreach (Func<ResizeTrial.Kept> place in (Func<ResizeTrial.Kept>[])
                [() => trial.AtTitle(resizes), () => trial.AtArmoury(resizes), () => trial.FullScreen(FullScreens), () => trial.InBattle(resizes)])
            {
                kept.Add(place());
                Console.WriteLine(kept[^1]);
            }
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }

        foreach (ResizeTrial.Kept place in kept)
            Console.WriteLine($"resize_rss_growth_mb {place.GrowthMb:0.0} ({place.Place}; on the driver {place.Judged}" +
                $"{(place.KeepsNoMore ? "" : "; more kept")})");
        return kept.All(place => place.GrowthMb <= MostResizeGrowthMb && place.KeepsNoMore) ? 0 : 1;
    }
}
