/*
 * Lets the campaigner play the whole campaign at 60 and at 20 frames a second, and checks that it
 * won as many levels as the level table holds.
 */
using Ridgeline.Playtest.Campaign;

namespace Ridgeline.Tests.WholeGame;

public sealed class CampaignTests : WholeGameTest
{
    [Scenario]
    [InlineData(60)]
    [InlineData(20)]
    public void FirstWinsAlonePayTheWayThroughEveryLevel(int framesPerSecond)
    {
        SeatBot();
        Host.FrameSeconds = 1f / framesPerSecond;
        Campaigner campaigner = new(Bot, TextWriter.Null);

        campaigner.Play();

        Assert.Equal(DataManager.Instance.csvData.Level.Count, campaigner.LevelsWon);
    }
}
