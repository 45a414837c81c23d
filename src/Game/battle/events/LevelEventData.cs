using kalvo;
using Mirta;

public enum LevelEventTriger { LevelEnd, GuideLevelBegin, EnemyAim, KillTarget, RoundBegin, RoundEnd, DeadAll, DeadOne, ScareAction }

public enum LevelEventDoingType { None, OpenCage, DialogUI, StoryMovie, SendMsg, EventGroup }

/// <summary>What sets one of the running level's events off.</summary>
public sealed class LevelEventData(LevelEventDefine row)
{
    public int eventID { get; } = row.ID;
    public LevelEventTriger trigerType { get; } = (LevelEventTriger)row.TrigerCondition;

    /// <summary>Wave indexes or target row ids.</summary>
    public int[] trigerParam { get; } = ToIds(row.TrigerParam.Split(GlobalConstans.StringSplite));

    public bool IsInTrigerParam(int param) => trigerParam.Contains(param);

    /// <summary>A text that is no number gives 0.</summary>
    internal static int[] ToIds(IEnumerable<string> texts) => [.. texts.Select(text => Numbers.TryParseInt(text, out int id) ? id : 0)];
}
