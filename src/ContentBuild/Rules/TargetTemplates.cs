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

    /// <summary>Finds its way over the ground, as people, animals and cars do.</summary>
    public static bool KeepsToTheGround(this TargetDataDefine target) => target.BrainID != 0 && target.Component("NavAgent") is not null;

    /// <summary>The animation sets of the template's root.</summary>
    public static IEnumerable<string> ClipSets(this TargetDataDefine target) =>
        (target.Components()?.Entries ?? []).Select(each => (each.Value.Find("Clips") ?? each.Value.Find("Graph"))?.Text).OfType<string>();

    public static bool HasColliderOn(this TargetDataDefine target, string layer) => target.Tree() is { } root && HasColliderOn(root, layer);

    private static bool HasColliderOn(DataNode node, string layer) =>
        (node.Find("layer")?.Text == layer && (node.Find("components")?.Entries ?? []).Any(each => IsCollider(each.Key))) ||
        (node.Find("children")?.Items ?? []).Any(child => HasColliderOn(child, layer));

    private static bool IsCollider(string component) => component.EndsWith("Collider", StringComparison.Ordinal);

    private static DataNode? Component(this TargetDataDefine target, string name) => target.Components()?.Find(name);

    private static DataNode? Components(this TargetDataDefine target) => target.Tree()?.Find("components");

    private static DataNode? Tree(this TargetDataDefine target) => BuiltTrees.Find<Template>(target.TemplateNames().First());
}
