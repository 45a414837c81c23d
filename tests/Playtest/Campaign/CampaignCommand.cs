/*
 * Turns a campaign run over the shipped content into an exit code: 0 when Play returns, 1 when it
 * throws a PlaytestException, whose message goes to the error stream.
 */
using System.CommandLine;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Campaign;

/// <summary>Has the bot play the whole game, and succeeds only if it wins every level.</summary>
internal static class CampaignCommand
{
    public static Command Create()
    {
        Command command = PlayOptions.AddTo(new("campaign", "A bot plays every level from an empty data folder, shopping as it goes."));
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        using ContentPack content = ContentPack.OpenShipped();
        using HeadlessHost host = PlayOptions.MakeHost(given, content);
        Campaigner campaigner = new(new(host), Console.Out);
        try
        {
            campaigner.Play();
            return 0;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            // Printed on failure too, so a lost run still tells how far it came; levels already
            // finished in the saved record count as won.
            Console.WriteLine($"{campaigner.LevelsWon} of {campaigner.LevelCount} levels won");
        }
    }
}
