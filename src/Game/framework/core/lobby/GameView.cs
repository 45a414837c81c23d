using Kx.Data;

/// <summary>The older lobby panel with the level list.</summary>
public sealed class GameView : Component
{
    private const float SettingsLift = 100f;

    public SceneObject? GoSettings;

    // Parts of the placed panel that its own widgets drive.
    public SceneObject? mParam, bGView, btnSettings, Plugin, enterLevelJob, isok, mCanvas, currLevel, textDungonCountdown;

    /// <summary>Whether the next battle announces the wind as it begins.</summary>
    public static bool IsOpenWindEnter { get; set; }

    public List<StageWrapperData> mChallenge { get; private set; } = [];

    /// <summary>Starts the level of an entry.</summary>
    public Action<StageWrapperData>? worker { get; set; }

    public Action<int>? workerForPractice { get; set; }
    public GameMediator? mGameMediator { get; private set; }
    public PlayerProxy? pProxy => mGameMediator?.pProxy;

    public void registerMediator(GameMediator mediator) => mGameMediator = mediator;

    public void showLevels(List<StageWrapperData> list) => mChallenge = list;

    public void showOrHideFullSettins() => UIManager.CancelCurrDelayedCall();

    protected override void CreateStep()
    {
        if (UIManager.CurrUseWeapon != 0)
            UIManager.CurrUseWeapon = 0;

        // The settings take the place of the rating button once the player has turned that down.
        if (Global.assessmentLevel == -1)
            GoSettings?.Transform.LocalPosition += Vector3.Up * SettingsLift;
    }
}
