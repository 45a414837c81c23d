/*
 * Handles the fire button, the reload, the wait between shots and the raising of the scope. A
 * sniper rifle fires once on release, while other weapons keep fireContinue set for as long as the
 * button is held. Shots, ammunition counts and scope changes arrive as messages that the main part
 * of the class subscribes to. The wait between shots drives the ring in the scope view through the
 * MessageName_SetCircleFill broadcast.
 */
using kalvo;
using Ridgeline.Engine.Tweens;
using static CrosshairsMonitor;

// Firing, reloading and the scope.
public sealed partial class BattleFrame_Control
{
    private const float ReloadSeconds = 2f;
    /// <summary>
    /// Below 0 on purpose or not, the scope view clamps it to an empty ring and tints it white, as
    /// it does for 0.
    /// </summary>
    private const float EmptyCircle = -1f;

    private Tween? m_ReloadTween;
    private Tween? m_FireSpaceTween;
    private int bulletLeft;
    private bool s_isButtonDown;

    private static bool IsSniperGun => WeaponAttributeData.instance.IsSniperGun();
    private static int MagazineSize => BattleState.curPlayer.initedArrowCnt;

    private Widget m_ReloadBtn => s_root.m_reload_btn.m_down;
    private Widget m_FireBtn => s_root.m_fire.m_down;
    private ProgressBar m_ReloadLoading => s_root.m_reload_btn.m_bar;
    private TextWidget m_BulletLeft => s_root.m_bullet_number;

    public void PlayCrosshairAction(Crosshair_Action action)
    {
        if (m_CrossHair.UISight.Visible)
            m_CrossHair.PlayAction(action);
    }

    public void ClickFireBtn() => MessageBus.Broadcast("ClickFireBtn");

    private static void SetCircleFill(float fill) => MessageBus.Broadcast("MessageName_SetCircleFill", fill);

    private void OnFireBtn_PressDown()
    {
        s_isButtonDown = true;
        if (!IsSniperGun)
            BattleState.fireContinue = true;
    }

    private void OnFireBtn_PressUp()
    {
        // Read before OnFireBtn_PressExit clears the flag. Sliding off the button clears it too,
        // so a later release does not fire.
        bool fires = s_isButtonDown && IsSniperGun;
        OnFireBtn_PressExit();
        if (fires)
            ClickFireBtn();
    }

    private void OnFireBtn_PressExit()
    {
        if (s_isButtonDown && !IsSniperGun)
            BattleState.fireContinue = false;
        s_isButtonDown = false;
    }

    private void ClickReloadBulletBtn()
    {
        // A reload is refused while one is running or when the last reported count is already
        // full.
        if (m_ReloadTween is { IsDone: false } || bulletLeft == MagazineSize)
            return;
        m_ReloadTween = Tween.Value(0f, ProgressBar.Maximum, ReloadSeconds, done => m_ReloadLoading.Value = done)
            .OnComplete(ShowFullMagazine);
        MessageBus.Broadcast("ClickReloadBtn");
    }

    private void ShowFullMagazine()
    {
        // Resets only the bar and the text; bulletLeft changes when UpdateBattleBullet reports the
        // shots used.
        m_ReloadLoading.Value = 0f;
        ShowBullets(MagazineSize);
    }

    private void UpdateBattleBullet(int used)
    {
        // The message carries shots used, not shots left: 2 used from a magazine of 5 shows 3/5.
        bulletLeft = MagazineSize - used;
        ShowBullets(bulletLeft);
    }

    private void ShowBullets(int count) => m_BulletLeft.Text = $"{count}/{MagazineSize}";

    private void OpenFireSpaceTimer(float needTime)
    {
        // Firing is barred before the ring empties and allowed again only when the tween completes
        // after needTime. The ring then stays full in the horizontal layout and goes back to empty
        // in the other.
        AllowFire(false);
        SetCircleFill(EmptyCircle);
        m_FireSpaceTween = Tween.Value(0f, 1f, needTime, SetCircleFill).OnComplete(() =>
        {
            AllowFire(true);
            SetCircleFill(ContrastTest.IsOperationModelHorizontal ? 1f : EmptyCircle);
        });
    }

    private void AllowFire(bool allowed)
    {
        // The scope may have been lowered since the shot, and a sniper rifle fires only through it.
        if (ContrastTest.IsOperationModelHorizontal && IsSniperGun)
            m_FireBtn.Enabled = allowed && BattleState.scopeActive;
        // The shared flag is set for every weapon and layout, even when the button itself is left
        // alone.
        BattleState.isCanFire = allowed;
    }

    private void SetScopeImage(bool isShow)
    {
        if (isShow)
        {
            m_CrossHair.CrossHairState = CrossHairStateType.Hide;
            Screens.OpenController(UITag.BattleSightFrame, isPush: false);
        }
        else
        {
            // After the final shot the crosshair stays hidden although the scope comes down.
            if (!BattleState.IsFinallyShot)
                m_CrossHair.CrossHairState = CrossHairStateType.Show;
            Screens.CloseController(UITag.BattleSightFrame);
        }

        m_zoomFigure.Visible = isShow;
        // A sniper rifle's button follows the scope, while other weapons keep theirs enabled.
        if (IsSniperGun)
            m_FireBtn.Enabled = isShow;
    }
}
