/*
 * Decides when a target becomes scared or calms down and what follows from it. Hits, story
 * messages, nearby deaths and release from a cage all go through SetScare, which sets IsScaring,
 * fires the level event, lets the subclass act and updates the sign. Alerts from other targets are
 * first filtered by distance.
 */
using Ridgeline.Engine.Physics;

public abstract partial class BaseAIController
{
    public const string AlertEvent = "TrigerOtherAlert";

    public bool IsInCage;
    public bool IsScaring;
    public ScareActionState scareState;

    /// <summary>This target's death alerts nobody.</summary>
    public bool stopSendScare;

    private bool CanBeAlerted => targetObj is { IsDead: false } && SceneObject.IsActive;

    /// <summary>
    /// A zone of radius 5 at scale 2 gives 10, so a death 9.9 away scares and one exactly 10 away
    /// does not. Without a sphere zone the radius is 0 and no such alert gets through.
    /// </summary>
    private float AlertRadius => targetObj?.targetCtrl.GetJinJie() is SphereCollider zone ? zone.Radius * zone.Transform.Scale.X : 0f;

    public bool IsScare() => IsScaring;

    /// <summary>
    /// Repeating the current state does nothing, so the event and the reaction run once per change.
    /// </summary>
    public void SetScare(bool flag)
    {
        if (IsInCage || flag == IsScaring || IsDead)
            return;

        // Set first: the level event may scare this same target, or kill it.
        IsScaring = flag;
        if (flag)
            TrigerLevelEvent(LevelEventTriger.ScareAction);
        if (!IsDead)
            AfterScareDoAction(flag);
        ShowScareOnSign();
    }

    /// <summary>Being let out scares the target.</summary>
    public void InCage(bool flag)
    {
        // Must be cleared before SetScare, which ignores a caged target.
        IsInCage = flag;
        if (!flag)
            SetScare(true);
    }

    public void SetJvJiao(bool isJvJiao)
    {
        if (scareState != ScareActionState.None && brain?.JvJiaoScare > 0)
            SetScare(isJvJiao);
    }

    public void TrigerLevelEvent(LevelEventTriger eventTriger)
    {
        if (LevelEventManager.Instance.FindEvent(eventTriger, TargetID()) is { } levelEvent)
            LevelEventManager.Instance.HandleEventAction(levelEvent, null, null);
    }

    protected abstract void AfterScareDoAction(bool flag);

    private void TrigerScareByTime()
    {
        if (CanBeAlerted)
            SetScare(true);
    }

    private void TrigerAlertByJinjie(Vector3 position, int instanceId, SoilderCampType camp)
    {
        if (instanceId == Id || !CanBeAlerted)
            return;
        float distance = Vector3.Distance(Transform.Position, position);
        if (distance > 0f && distance < AlertRadius)
            SetScare(true);
    }

    private void ShowScareOnSign() => signObj.IfAlive()?.scareIcon?.SetActive(IsScaring);
}
