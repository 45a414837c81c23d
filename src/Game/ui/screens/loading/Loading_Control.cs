/// <summary>Covers the loading of a field, and decides when the held scene may take over. The next screen replaces it.</summary>
public sealed class Loading_Control : LoadingBarScreen
{
    private const string ProgressEvent = "LoadingProgress";
    private const float TimerShare = 0.8f;
    private const float LoadShare = 0.2f;
    private const float ReleaseAt = 0.95f;

    private float s_loadProgress;

    protected override int p_delayedFarme => 2;

    protected override void OnEnter()
    {
        GetProgress(0f);
        MessageBus.MarkAsPermanent(ProgressEvent);
        MessageBus.AddListener<float>(ProgressEvent, GetProgress);
        CreatTimer();
    }

    protected override void OnStartAniEnd() => DataCentre.Instance.loadingData.startAction?.Invoke();

    protected override void UpdateProgress()
    {
        float progress = TimerShare * s_timerValue + LoadShare * s_loadProgress;
        ShowProgress(progress);
        if (progress < ReleaseAt)
            return;
        Action? overAction = DataCentre.Instance.loadingData.overAction;
        DataCentre.Instance.loadingData = default;
        overAction?.Invoke();
    }

    protected override void OnExit()
    {
        MessageBus.RemoveListener<float>(ProgressEvent, GetProgress);
        base.OnExit();
    }

    protected override void OnEndAniEnd()
    {
        base.OnEndAniEnd();
        UITool.RemovePack(UIPackType.LoadingPck);
    }

    private void GetProgress(float progress)
    {
        s_loadProgress = progress;
        UpdateProgress();
    }

    /// <summary>The first runs once the screen has played in and the second when the bar is nearly full; then both are cleared.</summary>
    public struct Data
    {
        public Action? startAction;
        public Action? overAction;
    }
}
