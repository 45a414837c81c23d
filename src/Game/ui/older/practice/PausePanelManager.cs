/*
 * Plays the fade clips of the practice pause panel and abandons the battle from it. OnPause and
 * OnResume return the seconds their clip takes, so a caller can wait for it. OnClickBtnMain uses
 * that length itself to put off leaving until the panel has faded out.
 */
using Kx.Loader;
using KxCore;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Tweens;

/// <summary>The practice mode's pause panel. Pausing and resuming give their clip's length.</summary>
public sealed class PausePanelManager : OlderPanel
{
    public CanvasButton btnMain = null!;
    public CanvasButton? btnReplay, btnClose;
    public ClipPlayer mAnimation = null!;
    public SceneObject goPoint = null!;

    public float OnPause()
    {
        goPoint.SetActive(true);
        return Play(mAnimation, "ShootQuitFadeIn");
    }

    public float OnResume() => Play(mAnimation, "ShootQuitOut");

    /// <summary>Abandons the battle.</summary>
    public void OnClickBtnMain()
    {
        // Normal time is restored before the fade-out and its wait begin.
        Clock.Scale = 1f;
        float seconds = OnResume();
        StaticObjectManager.safeReuse();
        // Tweens are cancelled and the scene is loaded only after the clip's length has passed.
        After(seconds, static () =>
        {
            AppFacade.Instance.SendNotification("free");
            Tween.CancelAll();
            Core.ResLoader.LoadSceneAsync("Game", ResCacheMode.Template, null, static _ => Global.preScene = "Splash");
            com.velora.VeloraProxy.LogMissionFailed(Proxy.param.choosenFieldID.ToText(), "interruption");
        });
    }

    public void DoJob(int stageId) => PracticeEntry.Start(stageId);

    protected override void StartStep() => btnMain.Clicked += OnClickBtnMain;
}
