/// <summary>A countdown that ends silently when its object is destroyed or switched off.</summary>
public sealed class SafeCallBackCountDown : CallBackCountDown
{
    public SafeCallBackCountDown(float timeLength, float IntervalTime, Action<float>? onTick, Action? onOver)
        : base(timeLength, IntervalTime, onTick, onOver)
    {
    }

    public SafeCallBackCountDown(float timeLength, float IntervalTime, Action<string>? onTick, Action? onOver)
        : base(timeLength, IntervalTime, onTick, onOver)
    {
    }

    public SceneObject? executionObject { get; set; }

    public override bool IsNormalWork => executionObject.IsAlive() && executionObject.IsActiveSelf && base.IsNormalWork;
}
