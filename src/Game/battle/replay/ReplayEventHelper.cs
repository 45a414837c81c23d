/*
 * Joins the message bus to ReplayManager in both directions, with the PlayBackReplay flag choosing
 * which one applies. While it is off, a message from the battle reaches a handler that passes it
 * to ReplayManager.Record, with any argument as bytes. While it is on, ReplayManager's frame step
 * hands stored events to OnReplayEvent, which decodes them and calls the same handlers, and these
 * act on the scene or broadcast instead. What a handler writes must therefore match what the
 * switch reads.
 */
using SceneReplay;
using SceneReplay.Core;

/// <summary>Writes the battle's events into the recording, and re-enacts them during a playback.</summary>
public sealed class ReplayEventHelper : Component
{
    private readonly Subscriptions subscriptions = new();

    private static bool IsPlayback => GlobalDataSource.Instance.PlayBackReplay;

    public void OnReplayEvent(ReplayEvent happened)
    {
        switch (happened)
        {
            // The id alone carries the scope's state, so neither event has a payload.
            case { Id: ReplayEvents.OpenMirror or ReplayEvents.CloseMirror }:
                GunScopeInReplay(happened.Id == ReplayEvents.OpenMirror);
                break;
            // An event that lacks its payload matches no case and is passed over, as are ids
            // without a case here, such as Fire.
            case { Id: ReplayEvents.TargetDead, Data.Length: > 0 }:
                TargetDeadInReplay(BitConverter.ToInt32(happened.Data));
                break;
            case { Id: ReplayEvents.SetCancel, Data.Length: > 0 }:
                SetCancel(BitConverter.ToBoolean(happened.Data));
                break;
            case { Id: ReplayEvents.UpdateFovSolider, Data.Length: > 0 }:
                UpdateFovSolider(BitConverter.ToSingle(happened.Data));
                break;
            case { Id: ReplayEvents.ClickStartBtn }:
                ClickStartBtn();
                break;
        }
    }

    protected override void CreateStep()
    {
        subscriptions.Add<bool>("GunScopeInReplay", GunScopeInReplay);
        subscriptions.Add<int>("TargetDeadInReplay", TargetDeadInReplay);
        subscriptions.Add<bool>("SetCancel", SetCancel);
        subscriptions.Add<float>("UpdateFovSolider", UpdateFovSolider);
        subscriptions.Add("ClickStartBtnEvent", ClickStartBtn);
        // These three are written down but not re-enacted here, and need no playback check because
        // Record ignores calls unless a recording is running.
        subscriptions.Add("ClickSkipLevelStory", () => ReplayManager.Record(ReplayEvents.ClickStory, []));
        subscriptions.Add("MirrorOnFire", () => ReplayManager.Record(ReplayEvents.Fire, []));
        subscriptions.Add("SkipMovieInReplay", () => ReplayManager.Record(ReplayEvents.SkipMovie, []));
    }

    /// <summary>
    /// The handlers are static and would outlive this component on the bus; with the next helper
    /// also subscribed, one message would be recorded twice.
    /// </summary>
    protected override void DestroyStep() => subscriptions.Clear();

    private static void GunScopeInReplay(bool isOpen)
    {
        if (!IsPlayback)
            ReplayManager.Record(isOpen ? ReplayEvents.OpenMirror : ReplayEvents.CloseMirror, []);
        else if (isOpen)
            SceneObject.FindComponent<Shooter>()?.ZoomInCamera();
        else
            SceneObject.FindComponent<ArmController>()?.OnRelax();
    }

    private static void TargetDeadInReplay(int targetId)
    {
        if (IsPlayback)
        {
            MessageBus.Broadcast("TargetDeadAnimInReplay", targetId);
            MessageBus.Broadcast("MovieTargetDeath", targetId.ToText());
        }
        else
        {
            ReplayManager.Record(ReplayEvents.TargetDead, BitConverter.GetBytes(targetId));
        }
    }

    /// <summary>
    /// Playback sends a different message from the one subscribed to, so re-enacting does not come
    /// back into this handler.
    /// </summary>
    private static void SetCancel(bool isShown)
    {
        if (IsPlayback)
            MessageBus.Broadcast("CancelAimState", isShown);
        else
            ReplayManager.Record(ReplayEvents.SetCancel, BitConverter.GetBytes(isShown));
    }

    private static void UpdateFovSolider(float progress)
    {
        if (IsPlayback)
            MessageBus.Broadcast("UpdateFovSliderValue", progress);
        else
            ReplayManager.Record(ReplayEvents.UpdateFovSolider, BitConverter.GetBytes(progress));
    }

    private static void ClickStartBtn()
    {
        if (IsPlayback)
            MessageBus.Broadcast("ClickStartBtn");
        else
            ReplayManager.Record(ReplayEvents.ClickStartBtn, []);
    }
}
