/*
 * Gathers the playtest commands under one root, lets the arguments choose among them and returns
 * the chosen command's result as the process's exit code.
 */
using System.CommandLine;
using Ridgeline.Playtest.Bench;
using Ridgeline.Playtest.Campaign;
using Ridgeline.Playtest.Endurance;
using Ridgeline.Playtest.Gallery;
using Ridgeline.Playtest.Monkeys;
using Ridgeline.Playtest.Pictures;

namespace Ridgeline.Playtest;

internal static class Program
{
    /// <summary>
    /// Each Create runs at every start, whichever command is asked for, so an exception in one of
    /// them stops them all.
    /// </summary>
    private static int Main(string[] arguments) => new RootCommand("Plays and pictures Ridgeline without a player.")
    {
        LevelCommand.Create(),
        CampaignCommand.Create(),
        MonkeyCommand.Create(),
        EnduranceCommand.Create(),
        GalleryCommand.Create(),
        BenchCommand.Create(),
        TrialCommand.Create(),
        PictureCommand.Create(),
        ListenCommand.Create(),
        KillsCommand.Create(),
        MutateCommand.Create(),
        FullDiskCommand.Create(),
        PlayOnCommand.Create(),
        PaymentCommand.Create(),
    }.Parse(arguments).Invoke();
}
