/*
 * Runs the kill and mutation playtests briefly, with fixed seeds so that each run draws the same
 * random choices; any fault they report fails the test.
 */
using Ridgeline.Playtest.Endurance;

namespace Ridgeline.Tests.WholeGame;

/// <summary>Short runs of the endurance playtests; `./playtest kills` and `./playtest mutate` run the long ones.</summary>
public sealed class EnduranceTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("ridgeline-endurance-");

    public void Dispose() => data.Delete(recursive: true);

    [Scenario]
    public void AGameKilledAtRandomMomentsStartsAgainWithAllItSaved()
    {
        KillTally tally = KillsCommand.Run(data, count: 3, seed: 4, longest: 5f, TextWriter.Null);

        Assert.Empty(tally.Faults);
        Assert.Equal(3, tally.Kills);
        // Two starts out of three kills are enough; the summary is shown if there were fewer.
        Assert.True(tally.Starts >= 2, tally.Summary);
    }

    [Scenario]
    public void EveryDamagedFileIsLoadedOrRefused() => Assert.Empty(MutateCommand.Run(count: 150, seed: 2, TextWriter.Null));
}
