/// <summary>A life bar that jumps to its value while a second bar behind it follows, on real time.</summary>
public sealed class PlayerHpBarCtrl : Component
{
    private const float FullLife = 100f;

    public CanvasSlider playerHpSlider = null!, interiorSlider = null!;
    public float timeTakenDuringLerp = 1f;

    private float? startTime;
    private float fromValue, toValue;

    public void SetPlayerHp(int curHp)
    {
        (startTime, fromValue, toValue) = (Clock.RealTime, interiorSlider.Value, curHp / FullLife);
        playerHpSlider.Value = toValue;
    }

    protected override void FrameStep()
    {
        if ((Clock.RealTime - startTime) * 2f / timeTakenDuringLerp is not { } share)
            return;
        interiorSlider.Value = Scalar.Mix(fromValue, toValue, share);
        if (share >= 1f)
            startTime = null;
    }
}
