/*
 * Holds a target's hit zones and answers which collider belongs to it and what it scores. Lists
 * and GetScore both go through IndexOf. The two special zones are picked from the same list by
 * layer and cached, and the range setters resize them. Car lights are switched off in CreateStep
 * and follow OpenCarLight after that.
 */
using Mirta;
using Ridgeline.Engine.Physics;

namespace kalvo;

/// <summary>Says where a target can be hit and what each zone is worth. Every target's template carries one.</summary>
public sealed class TargetController : Component
{
    public SceneObject?[] carLight = [];

    /// <summary>Any hit kills it, and its death kills its neighbours.</summary>
    public bool IsOilDrum;

    public Transform? modelCenter;
    public Transform? modelHead;

    /// <summary>Blasts strike the first.</summary>
    public List<TargetColliderEntity> colliders = [];

    private Collider? s_jvJiao;
    private Collider? s_jinjie;

    /// <summary>
    /// The values 0, 1 and 2 of OpenCarLight's openState, so the order matters.
    /// </summary>
    private enum LightState { AtNight, On, Off }

    public bool Lists(Collider? col) => IndexOf(col) >= 0;

    /// <summary>
    /// A collider that is not listed, or null, scores 0.
    /// </summary>
    public int GetScore(Collider? col) => IndexOf(col) is >= 0 and var index ? colliders[index].score : 0;

    public void ActivateAllCollider(bool enableFlag)
    {
        foreach (TargetColliderEntity zone in colliders)
            zone.collider.IfAlive()?.Enabled = enableFlag;
    }

    /// <summary>
    /// Zones scoring 0 or less are left out, as are those whose collider is gone or has no
    /// DamageReceiver.
    /// </summary>
    public DamageReceiver[] GetDamageReceivers() => [.. colliders
        .Where(zone => zone.score > 0)
        .Select(zone => zone.collider.IfAlive()?.Get<DamageReceiver>())
        .OfType<DamageReceiver>()];

    /// <summary>The alert zone: shots and deaths inside it alarm the target.</summary>
    public Collider? GetJinJie() => s_jinjie = s_jinjie.IfAlive() ?? LastOn(GlobalConstans.JinJieLayer);

    /// <summary>
    /// Searches again if the cached collider is gone or not yet set, so it may be called before
    /// StartStep.
    /// </summary>
    public Collider? GetJvJiao() => s_jvJiao = s_jvJiao.IfAlive() ?? LastOn(GlobalConstans.JvJiaoLayer);

    public void ModifyJinJieRange(float newRange) => Resize(GetJinJie(), GlobalConstans.JinJieLayer, newRange);

    public void ModifyJvJiaoRange(float newRange) => Resize(GetJvJiao(), GlobalConstans.JvJiaoLayer, newRange);

    public void OpenCarLight(int openState)
    {
        LightState state = (LightState)openState;
        // Any other number leaves the lights as they are.
        if (Enum.IsDefined(state))
            SwitchLights(state == LightState.On || (state == LightState.AtNight && GlobalDataSource.Instance.IsNight));
    }

    protected override void CreateStep() => SwitchLights(false);

    protected override void StartStep() =>
        (s_jvJiao, s_jinjie) = (LastOn(GlobalConstans.JvJiaoLayer), LastOn(GlobalConstans.JinJieLayer));

    private int IndexOf(Collider? col)
    {
        for (int index = 0; col is not null && index < colliders.Count; index++)
        {
            if (colliders[index].collider == col)
                return index;
        }

        return -1;
    }

    /// <summary>
    /// The last match wins; with none, FindLast returns a default zone whose collider is null.
    /// </summary>
    private Collider? LastOn(Layer layer) => colliders.FindLast(zone => zone.collider.IfAlive()?.SceneObject.Layer == layer).collider;

    private void Resize(Collider? zone, string layer, float radius)
    {
        if (zone is SphereCollider sphere)
            sphere.Radius = radius;
        else
            Log.Error($"{this} lists no sphere on the layer {layer}.");
    }

    private void SwitchLights(bool on)
    {
        foreach (SceneObject? light in carLight)
            light.IfAlive()?.SetActive(on);
    }
}
