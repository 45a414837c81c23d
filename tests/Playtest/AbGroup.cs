using kalvo;

namespace Ridgeline.Playtest;

/// <summary>
/// Puts the running world's player into an A/B group, as if an earlier start had drawn it. Call it before the first scene loads;
/// the switches answer at once, so it serves tests that load no scene too.
/// </summary>
public static class AbGroup
{
    private const int MadeUpGroupId = 900;

    public static void Choose(int groupId)
    {
        Preferences.Set(ContrastTest.CONTRAST_TEST_KEY, groupId);
        ContrastTest.Init(groupId);
    }

    /// <summary>A group that no player is drawn into: the first shipped one, with these switches changed.</summary>
    public static void ChooseWith(int[]? on = null, int[]? off = null)
    {
        List<int> switches = [.. ContrastTest._testGroupItems[0].metas.Except(off ?? []).Union(on ?? [])];
        int groupId = MadeUpGroupId + ContrastTest.testGroupCount;
        ContrastTest._testGroupItems.Add(new(groupId, "MADE_UP", switches, percent: 0));
        Choose(groupId);
    }
}
