/// <summary>A screen whose view stays for a few frames after it has closed, covering what is still being set up.</summary>
public abstract class UiDelayedScreenController : UiScreenController
{
    private FrameTask? s_pendingEndCall;

    protected virtual int p_delayedFarme => 0;

    protected override void HandleEndAni()
    {
        CancelEndAni();
        s_pendingEndCall = kalvo.Game.DelayedFrameCall(OnEndAniEnd, p_delayedFarme);
    }

    protected override void CancelEndAni() => kalvo.Game.CancelCall(s_pendingEndCall);

    protected override void OnEndAniEnd()
    {
        base.OnEndAniEnd();
        s_pendingEndCall = null;
    }
}
