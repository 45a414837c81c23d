using kalvo;

namespace Ridgeline.ContentBuild.Levels;

/// <summary>One star condition, as the game reads it from a level's row.</summary>
public readonly record struct Goal(GoalKind Kind, int Count, int Subject)
{
    /// <summary>Which targets' deaths count toward the goal; null when it is not about kills.</summary>
    public Func<TargetDataDefine, bool>? CanCount => (Kind, Subject) switch
    {
        (GoalKind.Kill, _) or (GoalKind.Head, > 0) => _ => true,
        (GoalKind.Head, _) => _ => false,
        (GoalKind.KillSide, var side) => target => target.SoilderTypeID == side,
        (GoalKind.KillTarget, var id) => target => target.ID == id,
        _ => null,
    };

    public static Goal[] AllOf(LevelDefine level) =>
    [
        Of(level.StarCondition1, level.StarConditionParam1),
        Of(level.StarCondition2, level.StarConditionParam2),
        Of(level.StarCondition3, level.StarConditionParam3),
    ];

    private static Goal Of(int kind, List<int> parameters) => parameters switch
    {
        [var count] => new((GoalKind)kind, count, 0),
        [var count, var subject] => new((GoalKind)kind, count, subject),
        _ => new((GoalKind)kind, 1, 0),
    };
}
