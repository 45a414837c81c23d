/*
 * Creates a target's effect objects from the names in a table text and hands them out by state or
 * by hit score. load sends hit texts through LoadHitEffects, and both routes end in LoadAndPlace,
 * where the base class finds the templates and Place makes a hidden object of each. parent has to
 * be set before load, as Place reads it.
 */
using Kx.Data;

/// <summary>A target's effects, placed under it and hidden until they are needed.</summary>
public sealed class TargetFx : TargetEffectObject<Template>
{
    private readonly Dictionary<TargetEffStatus, SceneObject?[]> m_FxGameObj = [];
    /// <summary>
    /// Shares its objects with the Hit entry of m_FxGameObj, so clearAll destroys them through that
    /// one.
    /// </summary>
    private readonly Dictionary<int, SceneObject> mHitFx = [];

    public Transform? parent { get; set; }

    /// <param name="SpecOne">For hits, score indexes and then the effect of each: "1,2,3&amp;Dust,Dust,Sparks".</param>
    public override void load(TargetManager? targetMgr, TargetEffStatus status, string? SpecOne)
    {
        if (status != TargetEffStatus.Hit)
            LoadAndPlace(targetMgr, status, SpecOne);
        else if (SpecOne?.Split('&') is [var indexes, var names, ..] && !CommonDefines.IsEmptyString(names))
            LoadHitEffects(targetMgr, indexes.Split(','), names.Split(','));
    }

    public SceneObject?[]? getFxList(TargetEffStatus status) => m_FxGameObj.GetValueOrDefault(status);

    /// <summary>
    /// A score with no effect of its own falls back to the one under 0.
    /// </summary>
    public SceneObject? getFxList(TargetEffStatus status, int scoreIdx) =>
        status == TargetEffStatus.Hit ? mHitFx.GetValueOrDefault(scoreIdx) ?? mHitFx.GetValueOrDefault(0) : null;

    public override void clearAll()
    {
        base.clearAll();
        foreach (SceneObject? effect in m_FxGameObj.Values.SelectMany(effects => effects))
            EngineUtils.SafeDestroy(effect);
        m_FxGameObj.Clear();
        mHitFx.Clear();
    }

    private void LoadHitEffects(TargetManager? targetMgr, string[] indexes, string[] names)
    {
        // For "1,2,3&Dust,Dust,Sparks" two objects are placed, and scores 1 and 2 share Dust.
        LoadAndPlace(targetMgr, TargetEffStatus.Hit, string.Join(',', names.Distinct()));
        SceneObject?[] placed = getFxList(TargetEffStatus.Hit) ?? [];
        foreach ((string index, string name) in indexes.Zip(names))
        {
            // An index that is no number is stored under 0, the fallback.
            if (Array.Find(placed, effect => effect?.Name.StartsWith(name, StringComparison.Ordinal) == true) is { } bound)
                mHitFx[Numbers.TryParseInt(index, out int score) ? score : 0] = bound;
        }
    }

    private void LoadAndPlace(TargetManager? targetMgr, TargetEffStatus status, string? names)
    {
        base.load(targetMgr, status, names);
        if (getTargetEffect(status) is { } templates)
            m_FxGameObj[status] = [.. templates.Select(Place)];
    }

    private SceneObject? Place(Template? template)
    {
        SceneObject? effect = template?.Instantiate();
        EngineUtils.AddChild(effect, parent);
        effect?.SetActive(false);
        return effect;
    }
}
