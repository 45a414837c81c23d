using System.Text.RegularExpressions;
using Ridgeline.ContentBuild;
using Ridgeline.ContentBuild.Objects;
using Ridgeline.ContentBuild.Tables;
using Ridgeline.Engine.Physics;
using UITag = Mirta.Ui.GlobalConstans.UITag;

namespace Ridgeline.Tests.Behaviour;

/// <summary>A real battle in a bare yard, seen from (0, 10, 0). A wall stands across z = 50, from x = 26 to 34.</summary>
public abstract partial class YardTest : GameTest
{
    private const string Yard = """
        objects:
          - {name: Floor, layer: Ground, tag: concrete, position: [0, -0.5, 50], components: {BoxCollider: {Size: [200, 1, 200]}}}
          - {name: Wall, layer: Wall, tag: brick, position: [30, 1.5, 50], components: {BoxCollider: {Size: [8, 3, 0.5]}}}
        """;

    private const string LevelHead = """
        id: 1
        chapter: 1
        field: {scene: Yard, scream: Cry_Scream}
        at: [0, 10, 0]
        facing: 0
        title: Yard
        brief: A test
        win: Won
        tip: Lost
        money: 1
        """;

    protected static TargetManager Targets => TargetManager.Instance(null)!;
    protected static StarConditionManager Stars => StarConditionManager.Instance;

    /// <summary>The game with this level in place of its first. Further waves may follow the targets, each under a "- ".</summary>
    internal static HeadlessHost.Options OptionsFor(string targets, string more)
    {
        string waves = targets.ReplaceLineEndings("\n      ").Replace("\n      - ", "\n  - ");
        string show = more.Contains("killCamera:") ? "" : "killCamera: chase";
        return GameOptions with { Content = ShippedContentWith($"{LevelHead}\n{show}\n{more}\nwaves:\n  - targets:\n      {waves}") };
    }

    /// <summary>Starts a level of one wave and returns its figures in the order written.</summary>
    /// <param name="targets">One "name: {...}" on each line.</param>
    /// <param name="more">Further keys of the level.</param>
    protected MassOfPeopleAIController[] Begin(string targets, string more = "")
    {
        StartGame(OptionsFor(targets, more));
        Await(() => UiMainController.Root.IsOpen(UITag.BattleEntrancePrimary));
        Host.Run(2f);
        StartButton.Click();
        Await(() => Targets.GetAllTargets()[0].aiCtrl!.m_LevelStart);
        return [.. Targets.GetAllTargets().Select(target => (MassOfPeopleAIController)target.aiCtrl!)];
    }

    /// <summary>Returns the game time that it took.</summary>
    protected float Await(Func<bool> condition, float maxSeconds = 30f)
    {
        float start = Clock.Time;
        Assert.True(Host.RunUntil(condition, maxSeconds), "Waited in vain.");
        return Clock.Time - start;
    }

    protected internal static void Tell(string message, BaseAIController target, object? value = null) =>
        MessageBus.Broadcast(message, value is null ? $"{target.TargetID()}" : $"{target.TargetID()}|{value}");

    /// <summary>The arguments of every broadcast of that name from now on.</summary>
    protected static List<T> Record<T>(string message)
    {
        List<T> heard = [];
        MessageBus.AddListener<T>(message, heard.Add);
        return heard;
    }

    /// <summary>Sends a bullet through the figure's chest.</summary>
    protected static void Shoot(BaseAIController figure, int damage = 1000, Vector3? direction = null)
    {
        TargetObject target = figure.targetObj!;
        Collider chest = target.targetCtrl.colliders[0].collider!;
        ShootData shot = ShootData.GetData(default, default, default, default, 0f, default, default, 0);
        ShootResult hit = ShootResult.GetData(target.ID, direction ?? Vector3.Forward, chest.Bounds.Centre, 0f, 0, 1, chest, default);
        target.MultiOnCollider(shot, hit, damage, forceDamage: true);
    }

    protected static string ClipOf(MassOfPeopleAIController figure) => figure.skinPlayer!.Playing!.Name;

    protected static bool IsAt(Component figure, float x, float z) => Vector3.Distance(figure.Transform.Position, new(x, 0f, z)) < 0.25f;

    private static Ridgeline.Engine.Widgets.Widget StartButton =>
        ((Battle.UI_BattleEntrancePrimary)UiMainController.Root.GetController(UITag.BattleEntrancePrimary)!.p_root!).m_btn;

    internal static IContentSource ShippedContentWith(string firstLevel, Func<SourceFile, SourceFile[]>? amend = null)
    {
        DirectoryInfo root = new(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Ridgeline.slnx")))
            root = root.Parent!;
        IEnumerable<SourceFile> rows = SourceFile.AllIn(Path.Combine(root.FullName, "content")).Where(
            file => file.Folder is "tables" or "texts" or "weapons" || (file.Folder == "levels" && !FirstLevelId().IsMatch(file.Text)));
        rows = amend is null ? rows : rows.SelectMany(amend);
        ContentContext context = new([.. rows, new("levels/yard.yaml", firstLevel), new("scenes/Yard.yaml", Yard)]);
        ContentPipeline.Run(context, [new TableCompiler(), new ObjectTreeCompiler()], []);
        Assert.Empty(context.Errors.Select(error => error.Message));
        return new Overlay(context.Output, GameOptions.Content);
    }

    [GeneratedRegex(@"^id: 1\b", RegexOptions.Multiline)]
    private static partial Regex FirstLevelId();

    private sealed class Overlay(IContentSource top, IContentSource below) : IContentSource
    {
        public IEnumerable<string> Paths => top.Paths.Union(below.Paths);

        public byte[]? Read(string path) => top.Read(path) ?? below.Read(path);
    }
}
