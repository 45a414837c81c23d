/// <summary>A timed bar with no load behind it, which ends the battle when it is full.</summary>
public sealed class VirtualLoading_Control : LoadingBarScreen
{
    private const float FullAt = 0.98f;

    protected override int p_delayedFarme => 10;

    protected override void OnEnter()
    {
        CreatTimer();
        UpdateProgress();
        Mirta.AudioManager.StopAll();
        UiMainController.Root.CloseController(UITag.Main_Title);
    }

    protected override void UpdateProgress()
    {
        ShowProgress(s_timerValue);
        if (s_timerValue < FullAt)
            return;
        Close();
        TargetManager.Instance(null)?.mediator.OnGameOver();
    }
}
