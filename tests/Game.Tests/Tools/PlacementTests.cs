/*
 * Edits a level in the placement tool and checks the source text it saves, mostly by building the
 * tables again and reading the rows. Open comes first and puts the tool on a copy of the sources;
 * a test then places targets or moves the camera, saves with the labelled buttons, and calls
 * Rebuild to see the result as the game would. The last test works on SourceText alone, which
 * makes the edits to a file.
 */
using kalvo;

namespace Ridgeline.Tests.Tools;

public sealed class PlacementTests : SourceToolTest
{
    private const string Level = "02-the-rounds";
    private const string SaveTargets = "保存靶子数据";
    private const string SaveCamera = "保存相机数据";

    private static CameraMoveController Editor => SceneObject.FindComponent<CameraMoveController>()!;

    [Scenario]
    public void AMovedTargetStandsThereAfterTheNextBuildAndOnlyItsLineChanges()
    {
        Open();
        string file = SourcePath(Level);
        // Marks each position line with a trailing comment, so that the saved line can show its
        // comment survived. The copy for comparison is taken after this.
        File.WriteAllLines(file, File.ReadAllLines(file).Select(line => line.Contains("at: [") ? $"{line}  # kept" : line));
        string[] before = File.ReadAllLines(file);
        Transform target = Editor.mTargetGroup.Children[0];
        Vector3 start = target.Position;

        ClickGui("1");
        ClickAt(new(640f, 300f));
        Press(Key.Escape);
        ClickGui(SaveTargets);

        Assert.True(Vector3.Distance(start, target.Position) > 1f);
        Assert.True(Vector3.Distance(target.Position, new([.. Rebuild().GetTargetDataByID(LevelRowIds.First(2))!.Position])) < 0.01f);
        // Except leaves the lines that are new, and Single demands exactly one. It would not
        // notice a lost line, so the counts are compared as well.
        Assert.EndsWith("]  # kept", Assert.Single(File.ReadAllLines(file).Except(before)));
        Assert.Equal(before.Length, File.ReadAllLines(file).Length);
    }

    [Scenario]
    public void NewTargetsNeedAnIdAboveTenThousandAndAreUpdatedByTheNextSave()
    {
        Open();
        string before = File.ReadAllText(SourcePath(Level));
        ClickGui("+ Crate");
        ClickGui("+ OilDrum");
        Press(Key.Escape);
        ClickGui(SaveTargets);
        // Saving is refused both with the id left as it was and with 10000, the highest number not
        // allowed; the file must be unchanged after both.
        Editor.mTargetId = "10000";
        ClickGui(SaveTargets);
        ExpectProblem("10000");
        Assert.Equal(before, File.ReadAllText(SourcePath(Level)));

        Editor.mTargetId = "10001";
        ClickGui(SaveTargets);
        ClickGui("scale +");
        // This save must update the rows of the first one, not add more: the last two ids are
        // still 10001 and 10002, and only the drum, added last, has grown to 1.1.
        ClickGui(SaveTargets);

        TableData built = Rebuild();
        Assert.Equal([10001, 10002], built.GetRoundTargetByID(200)!.TargetIDs[^2..]);
        Assert.Equal("Crate", built.GetTargetDataByID(10001)!.ResourceName);
        Assert.Equal([1.1f, 1.1f, 1.1f], built.GetTargetDataByID(10002)!.SelfScale);
    }

    [Scenario]
    public void TheCameraObeysOneKeyAtATimeAndIsSavedAsTheStand()
    {
        Open();
        string before = File.ReadAllText(SourcePath(Level));
        Press(Key.Escape);
        ClickGui(SaveCamera);
        Assert.Equal(before, File.ReadAllText(SourcePath(Level)));

        Transform camera = Editor.Transform;
        (Vector3 place, float yaw) = (camera.Position, camera.LocalEuler.Y);
        // Tilts the camera by 30 degrees, which moving it must level out again.
        camera.LocalEuler = camera.LocalEuler with { Z = 30f };
        InputState.Current.KeyChanged(Key.Left, down: true);
        // With both keys held only W acts: the camera goes forward and its yaw stays. Once W is
        // up, Left turns it by about 20 degrees in one second.
        InputState.Current.KeyChanged(Key.W, down: true);
        Host.Run(2f);
        Assert.Equal(0f, Scalar.AngleBetween(yaw, camera.LocalEuler.Y), 0.01f);
        Assert.Equal(0f, Scalar.AngleBetween(0f, camera.LocalEuler.Z), 0.01f);
        Assert.True(camera.Position.Z > place.Z + 30f);
        Assert.Equal(Editor.personHeight, camera.Position.Y, 0.3f);
        InputState.Current.KeyChanged(Key.W, down: false);
        Host.Run(1f);
        InputState.Current.KeyChanged(Key.Left, down: false);
        Editor.mFov = "44";
        ClickGui(SaveCamera);

        LevelDefine level = Rebuild().GetLevelByID(2)!;
        Assert.Equal(44, level.fov);
        Assert.Equal(-20f, Scalar.AngleBetween(yaw, level.rotY), 1f);
        Assert.True(Vector3.Distance(camera.Position, new(level.posX, level.posY, level.posZ)) < 0.01f);
    }

    [Scenario]
    public void EveryTargetTemplateInUseCanStandOnTheStage()
    {
        Open();

        foreach (string template in Tables.TargetData.Select(row => row.ResourceName).Distinct())
            Editor.Require<PlacementStage>().AddTarget(template);
        Host.Run(2f);

        // An id of 0 marks the targets added here, which have no row yet. After two seconds of
        // play they must not have fallen or been pushed away.
        Assert.All(Editor.mTargetGroup.Children.Where(each => each.SceneObject.Require<TargetData>().targetDataID == 0),
            added => Assert.Equal(Vector3.Zero, added.Position));
    }

    /// <summary>
    /// The cases cover a key added to a filled or empty flow map, a value over several lines
    /// replaced, and block maps. The new line takes the file's own line ends, and goes before a
    /// comment or blank line that follows the block.
    /// </summary>
    [Scenario]
    [InlineData("a: {b: 1}  # c\n", "a: {b: 1, at: 2}  # c\n")]
    [InlineData("a: {}", "a: {at: 2}")]
    [InlineData("a: {at: [1,\n  1], b: [c: 1]}", "a: {at: 2, b: [c: 1]}")]
    [InlineData("a: {b: [c: 1]}", "a: {b: [c: 1], at: 2}")]
    [InlineData("a:\r\n  b: 'é' # c\r\n# d\r\ne: 1", "a:\r\n  b: 'é' # c\r\n  at: 2\r\n# d\r\ne: 1")]
    [InlineData("a:\n  at:\n    - 1\n    - 1\n  # c\n  b: 1", "a:\n  at: 2\n  # c\n  b: 1")]
    [InlineData("a:\n  b: |\n    c\n\nd: 1", "a:\n  b: |\n    c\n  at: 2\n\nd: 1")]
    public void AnEditKeepsTheLayoutAroundIt(string before, string after)
    {
        Start(GameOptions);
        string file = Path.Combine(Folders.Data, "source.yaml");
        File.WriteAllText(file, before);
        SourceText source = new(file);

        // An existing "at" is replaced where it stands; otherwise it becomes the last key of the
        // map that the function picks.
        source.Set(root => root["a"], "at", "2");
        source.Save();

        Assert.Equal(after, File.ReadAllText(file));
    }

    private void Open() => OpenOnCopy("Placement", (PlacementStage.LevelSetting, "2"));
}
