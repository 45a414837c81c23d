using Ridgeline.Engine.Animation;

/// <summary>Lists its object's clip player with the <see cref="AnimationManager"/> while it is enabled.</summary>
public sealed class Animation_Listen : Component
{
    private ClipPlayer? s_animation;

    protected override void CreateStep() => s_animation = Get<ClipPlayer>();

    protected override void EnableStep()
    {
        if (s_animation is not null)
            AnimationManager.Instance.AddListen(s_animation);
    }

    protected override void DisableStep()
    {
        if (s_animation is not null)
            AnimationManager.Instance.RemoveListen(s_animation);
    }
}
