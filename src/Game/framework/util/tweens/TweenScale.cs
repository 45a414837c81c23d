using Ridgeline.Engine.Tweens;

namespace mirta;

/// <summary>Scales its object by starting an engine tween toward the goal in every frame of the run.</summary>
public sealed class TweenScale : RealTimeTween
{
    public Vector3 from = Vector3.One;
    public Vector3 to = Vector3.One;

    protected override void ShowStart() => Transform.LocalScale = from;

    protected override void Advance(float elapsed)
    {
        Transform.TweenScale(mReverse ? from : to, during).OnRealTime();
        mDoUpdate = elapsed <= during;
    }
}
