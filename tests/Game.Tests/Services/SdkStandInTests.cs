/*
 * Drives the advertisement flow and the statistics through a GameSession, with faults and
 * advertisement length set on its Sdk. An advertisement scenario starts the manager, asks for a
 * rewarded advertisement, runs frames and then checks the collected answers, the mask and the
 * clock's scale. The statistics scenarios call the game's own reporting code and read the JSON
 * lines back from the data folder. StartAds has to come before any request, because it creates the
 * AdManager that the request goes to.
 */
using System.Text.Json.Nodes;
using com.velora;
using kalvo;
using Ridgeline.Desktop.Sdk;
using Ridgeline.Desktop.Session;
using Ridgeline.Playtest;
using Ridgeline.Tests.GameData;
using static Mirta.Ui.GlobalConstans;

namespace Ridgeline.Tests.Services;

/// <summary>The game's advertisement flow and statistics, through a whole session down to the desktop's stand-in.</summary>
public sealed class SdkStandInTests : MetaGameTest
{
    /// <summary>
    /// The callback adds to this list, so a second answer to one request shows up as a second
    /// entry.
    /// </summary>
    private readonly List<bool> answers = [];
    private readonly GameSession session;

    public SdkStandInTests() => session = new(Host.World);

    /// <summary>
    /// A scale of 0 is a game that was already paused: the flow must still end, and must leave the
    /// scale at 0. The 30 second case shows that a long advertisement is not given up before its
    /// end.
    /// </summary>
    [Scenario]
    [InlineData(AdFault.None, 1f, 5f)]
    [InlineData(AdFault.None, 0f, 5f)]
    [InlineData(AdFault.None, 1f, 30f)]
    [InlineData(AdFault.FailsToShow, 1f, 5f)]
    [InlineData(AdFault.FailsToShow, 0f, 5f)]
    [InlineData(AdFault.NeverReady, 1f, 5f)]
    [InlineData(AdFault.NeverReady, 0f, 5f)]
    [InlineData(AdFault.NotInitialised, 1f, 5f)]
    [InlineData(AdFault.NotInitialised, 0f, 5f)]
    public void EveryOutcomeAnswersOnceAndLiftsTheMask(AdFault fault, float timeScale, float adSeconds)
    {
        (session.Sdk.Fault, session.Sdk.AdSeconds) = (fault, adSeconds);

        AskForAnAdvertisement(timeScale);
        // One second beyond the advertisement's length, so that the answer is due whichever fault
        // is set.
        Run(adSeconds + 1f);

        AssertOneAnswer(fault == AdFault.None, timeScale);
    }

    [Scenario]
    [InlineData(1f)]
    [InlineData(0f)]
    public void TheGameStandsStillBehindTheCardAndNeverSeesTheClickThatSkipsIt(float timeScale)
    {
        AskForAnAdvertisement(timeScale);
        Run(0.1f);
        (int, float) stoppedAt = (Clock.Frame, Clock.RealTime);
        // A click 100 units away from the skip position must change nothing, so the clock is
        // compared after four more seconds.
        Click(AdCard.SkipPosition + new Vector2(0, 100));
        Run(4f);
        Assert.Equal(stoppedAt, (Clock.Frame, Clock.RealTime));

        Click(AdCard.SkipPosition);
        // The session gets two frames to close the card and resume. No touch may be left by then,
        // or the game would take the skipping click for its own.
        session.RunFrame(Host.FrameSeconds);
        session.RunFrame(Host.FrameSeconds);

        Assert.False(session.IsSuspended);
        Assert.Empty(InputState.Current.Touches);
        Run(0.1f);
        // Skipping counts as not earned, so the answer is false and the toast appears.
        AssertOneAnswer(earned: false, timeScale);
    }

    [Scenario]
    [InlineData(AdFault.None)]
    [InlineData(AdFault.NotInitialised)]
    public void TheRealMaskGoesWhileTheGameIsPaused(AdFault fault)
    {
        session.Sdk.Fault = fault;
        // This scenario opens the real screens, so it needs the shipped tables and an initialised
        // UI, and it looks for the mask in UiMainController instead of Shown.
        TestTables.UseShipped();
        Prompts.Current = new();
        UITool.InitUI();
        StartAds(timeScale: 0f);

        AdManager.instance.LoadAndShowRewardedAd(answers.Add);
        Assert.True(UiMainController.Root.IsOpen(UITag.Mask));
        Run(6f);

        Assert.False(UiMainController.Root.IsOpen(UITag.Mask));
        Assert.Equal([fault == AdFault.None], answers);
    }

    [Scenario]
    public void TheGamesOwnStartSetsTheSdkUpAndReportsTheGroup()
    {
        AbGroup.Choose(45);

        RunGameStart();

        // The file is read anew at each check, as the event arrives some frames after the start.
        Assert.True(Host.RunUntil(() => ReadStatistics().Contains("""logEvent ["groupID_45",{"groupID":"45"}]""")));
        Assert.Contains("""logABTesting ["45"]""", ReadStatistics());
        Assert.True(AdManager.IsInitialized);
    }

    [Scenario]
    public void StatisticsReachTheirFileWithNamesAndParameters()
    {
        GMS.instance.LogLevelStart(7);
        // JSON has no number for NaN, so the value is expected as the string "NaN". The upload
        // that follows leaves no line in the file.
        VeloraProxy.LogEvent("odd", "value", float.NaN);
        VeloraProxy.UploadFile("replay.zip", [1]);

        Assert.Equal(
            [
                """logMissionBegin ["00007"]""",
                """logEvent ["EventLevelStart",{"Level":"00007"}]""",
                """logEvent ["lvl_00007_enter",{"groupID":"0"}]""",
                """logEvent ["odd","value","NaN"]""",
            ],
            ReadStatistics());
    }

    [Scenario]
    public void TheStatisticsFileIsCappedAndItsFaultsAreAbsorbed()
    {
        StatisticsFile file = new(Folders.Data, maxBytes: 500);

        // A hundred lines come to far more than 500 bytes, so the cap must take effect on the way.
        // The newest entry, [99], still has to end up last in the main file.
        for (int level = 0; level < 100; level++)
            file.Append("logLevel", [level]);
        // The folder does not exist. The scenario passes only if Append swallows the failure.
        new StatisticsFile(Path.Combine(Folders.Data, "missing")).Append("logLevel", [0]);

        Assert.All(new DirectoryInfo(Folders.Data).GetFiles("*.jsonl"), written => Assert.InRange(written.Length, 1, 500));
        Assert.Contains("[99]", File.ReadLines(Path.Combine(Folders.Data, StatisticsFile.FileName)).Last());
    }

    /// <summary>
    /// Turns each line, a JSON object with "call" and "arguments", into the form "logLevelStart
    /// [7]" that the scenarios compare with.
    /// </summary>
    private static IEnumerable<string> ReadStatistics() => File.ReadAllLines(Path.Combine(Folders.Data, "statistics.jsonl"))
        .Select(line => JsonNode.Parse(line)!)
        .Select(line => $"{line["call"]} {line["arguments"]!.ToJsonString()}");

    private void StartAds(float timeScale)
    {
        // Init comes before the manager is added, and the scale is set before the first frame, so
        // the manager also starts up under a scale of 0.
        VeloraProxy.Init();
        new SceneObject("Ads").Add<AdManager>();
        Clock.Scale = timeScale;
        Run(0.1f);
    }

    private void AskForAnAdvertisement(float timeScale)
    {
        StartAds(timeScale);
        AdManager.instance.LoadAndShowRewardedAd(answers.Add);
        // The mask must be up at once, before another frame runs.
        Assert.Equal([UITag.Mask], Shown.Screens);
    }

    private void AssertOneAnswer(bool earned, float timeScale)
    {
        // The flow has to put back the scale it found, not simply set it to 1.
        Assert.Equal(timeScale, Clock.Scale);
        Assert.Equal([earned], answers);
        Assert.Empty(Shown.Screens);

        // A watchdog left behind would answer again now.
        Clock.Scale = 1f;
        Run(5f);
        Assert.Single(answers);
        Assert.Equal(earned ? [] : [60012], Shown.Toasts);
    }

    private void Click(Vector2 position)
    {
        // The three events are only handed over here. The caller must run a frame afterwards for
        // the game to respond.
        session.Handle(new WindowEvent.PointerMoved(position, Vector2.Zero));
        session.Handle(new WindowEvent.KeyChanged(Key.MouseLeft, Down: true));
        session.Handle(new WindowEvent.KeyChanged(Key.MouseLeft, Down: false));
    }

    private void Run(float seconds)
    {
        // Counts session frames and not game time, so it also ends when Clock.Scale is 0.
        for (float spent = 0f; spent < seconds; spent += Host.FrameSeconds)
            session.RunFrame(Host.FrameSeconds);
    }
}
