using Mirta;

/// <summary>Reads whom a story message means: "101#102", perhaps followed by '|' and a value for each.</summary>
public static class StoryTargets
{
    /// <summary>-1 when the id is not listed.</summary>
    public static int IndexOf(int targetID, string? ids) => Array.FindIndex(
        ids?.Split(GlobalConstans.StringSplite2) ?? [], entry => Numbers.TryParseInt(entry, out int id) && id == targetID);

    /// <summary>A dead target is never meant.</summary>
    public static bool IsMeantBy(this TargetObject target, string? payload) =>
        !target.IsDead && IndexOf(target.m_shape.targetDataID, payload?.Split(GlobalConstans.StringSplite)[0]) >= 0;
}
