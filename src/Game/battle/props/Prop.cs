/// <summary>The reaction player of a thing. Its listeners and delayed calls end with it.</summary>
public abstract class Prop : AnimationPlayer
{
    private readonly List<FrameTask?> delayedCalls = [];

    protected Subscriptions Listeners { get; } = new();

    /// <summary>Game seconds, which pass even while the prop is hidden.</summary>
    protected FrameTask? After(float seconds, Action call)
    {
        delayedCalls.Add(kalvo.Game.DelayedCall(call, seconds));
        return delayedCalls[^1];
    }

    /// <summary>Shows the player how far the prop's harm reaches.</summary>
    protected SceneObject? PlaceMarker(Template? template)
    {
        if (template is null || targetObj is null)
            return null;
        SceneObject marker = template.Instantiate(targetObj.targetCtrl.Transform);
        marker.Transform.LocalPosition = targetObj.m_targetData.BoomEffectOffset is [var x, var y, var z] ? new(x, y, z) : Vector3.Zero;
        return marker;
    }

    protected void DieWhenTheStorySays(Ridgeline.Engine.Physics.Collider? struck) => Listeners.Add<string?>("MovieTargetDeath", payload =>
    {
        if (targetObj?.IsMeantBy(payload) == true)
            targetObj.KilledSelf(struck);
    });

    protected override void DestroyStep()
    {
        Listeners.Clear();
        delayedCalls.ForEach(kalvo.Game.CancelCall);
    }
}
