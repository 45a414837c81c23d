/*
 * Checks when a battle is recorded and uploaded, what the upload holds, and how recorded events
 * come back in playback. BeginBattle sets the user and the rule, then syncs and starts the
 * recording; the scenarios end it through ReplayManager and look at the calls the Bridge has
 * logged. The user, the rule and the playback switch live in the GlobalDataSource singleton, so
 * they must be set before the call that depends on them.
 */
using System.IO.Compression;
using kalvo;
using Ridgeline.Playtest;
using Ridgeline.Tests.GameData;
using SceneReplay;
using SceneReplay.Core;
using static Mirta.GlobalConstans;

namespace Ridgeline.Tests.Battles;

public sealed class ReplayTests : MetaGameTest
{
    private const int Level = 10;

    public ReplayTests()
    {
        AbGroup.Choose(45);
        Hub.StartLoad();
        Global.currLevel = Level;
    }

    private static GlobalDataSource Lasting => GlobalDataSource.Instance;
    /// <summary>
    /// Filtered anew on each read, so it also shows uploads made after an earlier look.
    /// </summary>
    private string[] Uploads => [.. Bridge.Calls.Where(call => call.StartsWith("uploadFile", StringComparison.Ordinal))];

    [Scenario]
    [InlineData(null, true)]
    [InlineData("user", false)]
    public void NothingIsUploadedWithoutBothAUserAndARule(string? userId, bool hasRule)
    {
        BeginBattle(userId, hasRule);
        ReplayManager.EndRecording(isWin: true, ReplayTypes.Stage);
        Assert.Empty(Uploads);
        Assert.False(Record.IsUploadedReplay);
    }

    [Scenario]
    public void AWonBattleIsUploadedUnderItsNameAndHeader()
    {
        BeginBattle("user", hasRule: true);
        ReplayManager.EndRecording(isWin: true, ReplayTypes.Stage);

        // The logged call splits into its name, the file name and the content in Base64, which
        // contains none of the separators. The content is a GZip stream, although the name ends in
        // .zip, and opens with a length-prefixed string of fields parted by "#".
        string[] upload = Assert.Single(Uploads).Split('(', ' ', ')');
        Assert.Matches(@"^user_[\d.]+_AB-45_\w*_LV-Primary-1-1-10-0-Stage_DT-\d+\.\d\d_\d+\.zip$", upload[1]);
        using BinaryReader content = new(new GZipStream(new MemoryStream(Convert.FromBase64String(upload[2])), CompressionMode.Decompress));
        Assert.Equal("win", content.ReadString().Split('#')[5]);
        Assert.True(Record.IsUploadedReplay);
    }

    [Scenario]
    public void EventsOutsideAPauseAreRecordedAndReEnactedInTime()
    {
        BeginBattle("user", hasRule: true);
        ReplayManager.PauseRecording();
        MessageBus.Broadcast("TargetDeadInReplay", 6);
        ReplayManager.ResumeRecording();
        PlaySeconds(2);
        MessageBus.Broadcast("TargetDeadInReplay", 7);
        ReplayManager.StopRecording();
        // Death 6 fell into the pause and left no event. Death 7 came after two seconds of play,
        // so playback must be silent after one second and have announced it by the third.
        Assert.Equal(ReplayEvents.TargetDead, Assert.Single(ReplayManager.Recording.Events).Id);

        List<string> deaths = Hear<string>("MovieTargetDeath");
        Lasting.PlayBackReplay = true;
        ReplayManager.StartPlayBack();
        PlaySeconds(1);
        Assert.Empty(deaths);
        PlaySeconds(2);
        Assert.Equal(["7"], deaths);
    }

    [Scenario]
    public void TheUserDataGivesTheLanguageByItsNameAndTheMachinesFigures()
    {
        (string Language, string Country, string Name)[] languages =
        [
            ("de", "DE", "German"), ("en", "GB", "English"), ("zh", "CN", "Chinese Simplified"), ("zh", "TW", "Chinese Traditional"),
            ("nb", "NO", "Norwegian"), ("eo", "US", "Unknown"),
        ];

        // Each case starts a fresh game, because the machine's facts are handed over in the start
        // options. Both "zh" rows need the country to tell them apart, "eo" falls back to
        // "Unknown", and zero graphics memory is written as "0".
        Assert.All(languages, language =>
        {
            SystemFacts machine = new()
            {
                Language = language.Language, Country = language.Country, MemoryMegabytes = 7863, GraphicsMemoryMegabytes = 0,
                GraphicsInterface = "OpenGL 4.5",
            };
            Start(GameOptions with { System = machine });
            KxCore.Core.Initialize();
            string[] fields = ReplayManager.BuildUserDataParam(3).Split('#');
            Assert.Equal((language.Name, "7863", "0", "OpenGL 4.5"), (fields[10], fields[15], fields[16], fields[17]));
        });
    }

    private static void BeginBattle(string? userId, bool hasRule)
    {
        Lasting.userId = userId;
        // The rule must fit the battle: group 45 is the one chosen in the constructor, the stage
        // list holds Level, and a rate one above the random value cannot lose against it.
        if (hasRule)
            Lasting.jsonCfgs = new() { replay = [new() { enabled = 1, groupID = 45, rate = ContrastTest.randValue + 1, stage = [Level] }] };
        Lasting.SyncRecording();
        ReplayManager.StartRecording();
    }
}
