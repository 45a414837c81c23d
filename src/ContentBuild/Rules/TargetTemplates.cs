using kalvo;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>What a target's row says about its template, and what the template says about the target.</summary>
public static class TargetTemplates
{
    public const string Folder = "Prefabs/Targets/";

    /// <summary>One name, or one for each skin: the game replaces what follows the last underscore by the skin's number.</summary>
    public static IEnumerable<string> TemplateNames(this TargetDataDefine target) =>
        target.IsChangeMat > 0 && target.ResourceName.LastIndexOf('_') is > 0 and var cut
            ? Enumerable.Range(1, Math.Max(target.SkinMatMax, 1)).Select(skin => $"{Folder}{target.ResourceName[..cut]}_{skin}")
            : [Folder + target.ResourceName];

    public static bool IsWoodenMan(this TargetDataDefine target) => target.Component("WoodenManAIController") is not null;

    public static bool IsCrowdSniper(this TargetDataDefine target) =>
        "Sniper".Equals(target.Component("MassOfPeopleAIController")?.Find("itemType")?.Text, StringComparison.OrdinalIgnoreCase);

    private static DataNode? Component(this TargetDataDefine target, string name) =>
        BuiltTrees.Find<Template>(target.TemplateNames().First())?.Find("components")?.Find(name);
}
