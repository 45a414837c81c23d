using Mirta.Ui;

/// <summary>Ends a story movie: the screen darkens, the player's own view is put back, and the screen lights again.</summary>
public sealed class StoryAni_Control : UiScreenController
{
    public override UILayer layer => UILayer.Noraml;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        p_startTransition!.SetHook("Weapon", OnFinishCamera);
        p_startTransition.SetHook("GameStart", OnGameStart);
    }

    protected override void OnExit() => MessageBus.Broadcast("HideBattleFrame", false, true);

    private static void OnFinishCamera() => CameraAnimManager.Instance.DarkScreenLight();

    private void OnGameStart() => Close();
}
