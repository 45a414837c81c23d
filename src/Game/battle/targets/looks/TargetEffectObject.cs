using Kx.Data;

/// <summary>The assets that a table text lists for each state of a target. One that is missing leaves its slot empty.</summary>
public class TargetEffectObject<T> where T : class, IAsset<T>
{
    public string Eff_Base = "TargetsEtc";

    protected readonly Dictionary<TargetEffStatus, T?[]> m_FxSampe = [];

    private const string EffectFolder = "Prefabs/Effect/effects/";

    /// <param name="SpecOne">Names separated by commas. An empty text still gives the state one, empty, slot.</param>
    public virtual void load(TargetManager? targetMgr, TargetEffStatus status, string? SpecOne) =>
        m_FxSampe[status] = [.. (SpecOne ?? "").Split(',').Select(Find)];

    public virtual T?[]? getTargetEffect(TargetEffStatus status) => m_FxSampe.GetValueOrDefault(status);

    public virtual void clearAll() => m_FxSampe.Clear();

    private static T? Find(string name) => CommonDefines.IsEmptyString(name) ? null : Asset.Find<T>(EffectFolder + name);
}
