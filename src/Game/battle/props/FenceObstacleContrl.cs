using Ridgeline.Engine.Animation;

/// <summary>A gate that sways when it is attacked and falls when it gives way.</summary>
public sealed class FenceObstacleContrl : Component
{
    private const string HitClip = "Door_Hit";
    private const string DieClip = "Door_Die";

    public ClipPlayer? mAnimation;

    public void OnAttacked()
    {
        if (mAnimation?.Playing?.Name is not (HitClip or DieClip))
            mAnimation?.Play(HitClip);
    }

    public void OnDie() => mAnimation?.Play(DieClip);
}
