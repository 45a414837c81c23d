/*
 * Fills the star condition columns of a level from its goals, or from a usual set when it writes
 * none. Expand narrows the targets to the real ones, Read turns each goal into a kind and its
 * parameters, and the results are set as column defaults. The parameter order matches what Goal
 * reads back: the count first, then the subject.
 */
using kalvo;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.ContentBuild.Levels;

/// <summary>Expands a level's <c>goals</c> into its three star conditions.</summary>
public static class GoalSource
{
    private const int GoalCount = 3;
    private const int HeadPart = 1;
    private const int SpareBullets = 1;

    public static DataNode Expand(DataNode level, IReadOnlyList<TargetDataDefine> targets, RowScope scope)
    {
        // Only these count toward 'all' and toward the usual goals.
        List<TargetDataDefine> real = [.. targets.Where(target => target.IsRealTarget > 0)];
        DataNode goals = level.Find("goals") ?? Usual(level, real.Count);
        if (goals.Items.Count != GoalCount)
            throw goals.Error($"a level has {GoalCount} goals");

        level = level.Without("goals");
        foreach ((int index, DataNode goal) in goals.Items.Index())
        {
            (GoalKind kind, int[] parameters) = Read(goal, real, scope);
            // Columns are numbered from 1, the index from 0.
            level = level
                .WithDefault($"StarCondition{index + 1}", goal.Holding((int)kind))
                .WithDefault($"StarConditionParam{index + 1}", goal.Holding(parameters))
                .WithDefault($"StarConditionInfo{index + 1}", goal.Find("text"));
        }

        return level;
    }

    /// <summary>
    /// Five real targets give: kill 5, head 1, bullets 6.
    /// </summary>
    private static DataNode Usual(DataNode level, int enemies) => level.Holding(
        [level.Holding(enemies).Under("kill"), level.Holding(1).Under("head"), level.Holding(enemies + SpareBullets).Under("bullets")]);

    private static (GoalKind, int[]) Read(DataNode goal, List<TargetDataDefine> real, RowScope scope)
    {
        goal.AllowOnly("kill", "time", "head", "rescue", "spotted", "bullets", "side", "text");
        // Apart from side and text, exactly one word may remain, and it names the kind.
        if (goal.Without("side", "text").Entries is not [var (word, count)])
            throw goal.Error("a goal is one of kill, time, head, rescue, spotted, bullets");
        GoalKind kind = Enum.Parse<GoalKind>(word, ignoreCase: true);
        if (goal.Find("side") is { } name)
        {
            int side = kind == GoalKind.Kill ? scope.Resolve<SoilderTypeDataDefine>(name) : throw name.Error("only 'kill' takes a side");
            // A side changes the kind, and 'all' then means the real targets of that side.
            return (GoalKind.KillSide, [CountOf(count, real.Count(target => target.SoilderTypeID == side)), side]);
        }

        // A kill that is neither 'all' nor a number is taken as a target's name and becomes a
        // KillTarget with count 1.
        return kind switch
        {
            GoalKind.Kill when count.Text != "all" && !Numbers.TryParseInt(count.Text, out _) =>
                (GoalKind.KillTarget, [1, scope.Resolve<TargetDataDefine>(count)]),
            GoalKind.Kill => (kind, [CountOf(count, real.Count)]),
            GoalKind.Head => (kind, [CountOf(count, real.Count), HeadPart]),
            _ => (kind, [count.As<int>()]),
        };
    }

    /// <summary>
    /// Used for kills and heads; the other kinds take a plain number only.
    /// </summary>
    private static int CountOf(DataNode count, int all) => count.Text == "all" ? all : count.As<int>();
}
