using kalvo;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Bench;

/// <summary>Starts the game in the window until it has rated the machine, and prints the quality level that it chose.</summary>
internal static class RatingTrial
{
    public static void Run(Bot bot)
    {
        using WindowTrial window = new(bot.Run);
        bot.Run.Session.Start();
        bot.Run.WaitUntil(() => GlobalDataSource.Instance.IsInLevel || ScreenDriver.IsOpen(UITag.MainUI), "the first level or the title");
        Figure.RatedQuality.Print(Screen.Quality);
    }
}
