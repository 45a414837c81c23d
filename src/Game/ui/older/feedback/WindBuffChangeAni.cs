/// <summary>The marker of a change in the wind: it drifts up for half a second each time it is shown.</summary>
public sealed class WindBuffChangeAni : OlderPanel
{
    private const float Seconds = 0.5f;
    private const float Speed = 0.1f;

    public Transform initPos = null!;

    public void RunAni()
    {
        Transform.Position = Transform.Position with { Y = initPos.Position.Y };
        After(Seconds, OnAniComplete);
    }

    public void OnAniComplete() => SceneObject.SetActive(false);

    protected override void EnableStep() => RunAni();

    protected override void FrameStep() => Transform.Position += Transform.Up * (Speed * Clock.Delta);
}
