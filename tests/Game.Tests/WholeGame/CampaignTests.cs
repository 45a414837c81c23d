using Ridgeline.Playtest.Campaign;

namespace Ridgeline.Tests.WholeGame;

public sealed class CampaignTests : WholeGameTest
{
    [Scenario]
    public void FirstWinsAlonePayTheWayThroughEveryLevel()
    {
        SeatBot();
        Campaigner campaigner = new(Bot, TextWriter.Null);

        campaigner.Play();

        Assert.Equal(DataManager.Instance.csvData.Level.Count, campaigner.LevelsWon);
    }
}
