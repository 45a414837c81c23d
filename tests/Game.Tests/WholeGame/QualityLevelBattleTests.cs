/*
 * Checks that the drawing quality does not change how a battle goes. The scenario has PlayDrawn
 * run twice through ScenarioProcess, at quality 0 and at the highest, and compares what the two
 * runs print. PlayDrawn hooks the frame event before the battle begins, so that drawing and the
 * snapshots from State happen during the fight. Only lines that start with "battle " are compared,
 * so both of its prints must keep that prefix.
 */
using System.Globalization;
using System.Text;
using Battle;
using Ridgeline.Desktop.Graphics;

namespace Ridgeline.Tests.WholeGame;

public sealed class QualityLevelBattleTests : WholeGameTest
{
    private const int Level = 5;
    private const int FramesPerPicture = 20;

    [Scenario]
    public async Task ABattleDrawnAtTheLowestQualityLevelGoesAsAtTheHighest()
    {
        (bool lowPassed, string low) = await ScenarioProcess.RunApart(typeof(QualityLevelBattleTests), nameof(PlayDrawn), "0");
        (bool highPassed, string high) =
            await ScenarioProcess.RunApart(typeof(QualityLevelBattleTests), nameof(PlayDrawn), $"{Screen.HighestQuality}");

        Assert.True(lowPassed, low);
        Assert.True(highPassed, high);
        Assert.Equal(Transcript(high), Transcript(low));
        // Two empty or two lost transcripts would be equal as well, so a win is required too.
        Assert.Contains("won", Transcript(low));
    }

    private static string Transcript(string output) =>
        string.Join('\n', output.Split('\n').Where(line => line.StartsWith("battle ", StringComparison.Ordinal)));

    /// <summary>
    /// Plays the level while drawing it now and then, and prints where every target is and what has been hit, every few frames, and
    /// how the battle ended.
    /// </summary>
    private void PlayDrawn(string quality)
    {
        StartAt(Level, options: GameOptions with { Settings = new Dictionary<string, string> { [DetectHardware.QualitySetting] = quality } });
        // Without this, a setting that was not applied would let both runs draw alike, and their
        // comparison would show nothing.
        Assert.Equal(Numbers.ParseInt(quality), Screen.Quality);
        using OffscreenRenderer renderer = new();
        int frames = 0;
        Bot.Run.FramePassed += () =>
        {
            // The count goes up on every frame, in a level or not, so pictures can fall on frames
            // 20, 40 and so on.
            if (++frames % FramesPerPicture != 0 || !GlobalDataSource.Instance.IsInLevel)
                return;
            renderer.Draw().Dispose();
            Console.WriteLine($"battle {frames}: {State()}");
        };

        Bot.BeginLevel();
        Bot.Marksman.Fight();
        bool won = Bot.AwaitSettlement();
        Console.WriteLine($"battle {(won ? "won" : "lost")} with {BattleDataSource.Instance.CostBulletCount} shots, " +
            $"{BattleDataSource.Instance.targetManager.headShotCount} to the head");
    }

    private static string State()
    {
        StringBuilder state = new();
        foreach (TargetObject target in BattleDataSource.Instance.targetManager.GetAllTargets())
        {
            Vector3 place = target.m_trans.Position;
            // Places are rounded to two decimals, so 1.001 and 1.004 print alike.
            state.Append(CultureInfo.InvariantCulture, $"{target.ID} {target.Life}{(target.IsDead ? "x" : "")} {place.X:0.00},{place.Y:0.00},{place.Z:0.00}; ");
        }

        return state.Append(CultureInfo.InvariantCulture, $"shots {BattleDataSource.Instance.CostBulletCount}").ToString();
    }
}
