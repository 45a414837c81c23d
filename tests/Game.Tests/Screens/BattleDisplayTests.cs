/*
 * Drives the opened battle frame through button signals, MessageBus broadcasts and time stepped by
 * Host, then reads widgets and shared state back. The base constructor has by then loaded the
 * battle pack and a level with a kill condition of 2, a time condition of 3 seconds and a magazine
 * of five. OpenDisplay registers the weapon and then opens the frame, so table rows and Hub values
 * a test needs are written before it is called.
 */
using Battle;
using kalvo;
using Kx.Util;
using Mirta.GameData;
using Ridgeline.Engine.Widgets;
using static Mirta.Ui.GlobalConstans;

namespace Ridgeline.Tests.Screens;

public sealed class BattleDisplayTests : BattleScreenTest
{
    [Scenario]
    public void ASniperRifleFiresOnReleaseAndOnlyThroughTheScope()
    {
        Widget fire = OpenDisplay(Rifle).m_fire.m_down;
        List<string> shots = Hear("ClickFireBtn");
        Assert.False(fire.CanBePressed);
        MessageBus.Broadcast("SetScopeImage", true);
        Assert.True(fire.CanBePressed);

        // Began, left, ended is a finger that slides off before lifting, which must not shoot. The
        // second press stays on the button, so its release sends the one ClickFireBtn the list may
        // hold.
        fire.PressBegan.Raise();
        fire.PressLeft.Raise();
        fire.PressEnded.Raise();
        fire.PressBegan.Raise();
        Assert.Empty(shots);
        fire.PressEnded.Raise();
        Assert.Single(shots);
        Assert.False(State.fireContinue);
    }

    [Scenario]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterTheFireIntervalTheButtonReturnsOnlyIfTheScopeIsStillUp(bool staysScoped)
    {
        Widget fire = OpenDisplay(Rifle).m_fire.m_down;
        MessageBus.Broadcast("SetScopeImage", true);
        UI_SightBar ring = View<UI_BattleSightFrame>(UITag.BattleSightFrame).m_bar;

        // The interval is one second. Half way through, the ring must read about 50, with five
        // either side for the size of a step. The scope is then kept or lowered, and 0.6 s more
        // brings the total to 1.1 s, past the end.
        MessageBus.Broadcast("MessageName_OpenFireSpaceTimer", 1f);
        Host.Run(0.5f);
        Assert.Equal((false, false), (fire.Enabled, State.isCanFire));
        Assert.InRange(ring.Value, 45f, 55f);
        MessageBus.Broadcast("SetScopeImage", staysScoped);
        Host.Run(0.6f);

        // Permission to fire returns in both cases, while the button follows the scope.
        Assert.Equal((staysScoped, true), (fire.Enabled, State.isCanFire));
    }

    [Scenario]
    public void PausingStopsHeldFireTimeAndTheClockAndHidesTheTutorial()
    {
        UI_BattleFrame display = OpenDisplay(Pistol);
        UI_BattleGuide guide = View<UI_BattleGuide>(UITag.BattleGuide);
        List<string> timeUps = Hear(BattleSupCore.OverEvent);
        BattleSupCore.Instance.OpenLevelTimeLimit();
        display.m_fire.m_down.PressBegan.Raise();
        Assert.True(State.fireContinue);

        display.m_mune.Click();
        // Five seconds is longer than the level's limit of three, so a clock still running behind
        // the pause would show up as a time-up in the list.
        Host.Run(5f);
        Assert.Equal((false, 0f, false, false), (State.fireContinue, Clock.Scale, display.Visible, guide.Visible));
        Assert.Empty(timeUps);

        View<UI_BattlePause>(UITag.BattlePause).m_btn_resume.m_down.Click();
        Host.Run(3.5f);
        Assert.Equal((1f, true, true, false), (Clock.Scale, display.Visible, guide.Visible, Root.IsOpen(UITag.Main_Title)));
        Assert.Single(timeUps);
    }

    [Scenario]
    public void AReloadTakesTwoSecondsAndIsRefusedWhileOneRunsOrTheMagazineIsFull()
    {
        UI_BattleFrame display = OpenDisplay(Rifle);
        List<string> reloads = Hear("ClickReloadBtn");
        MessageBus.Broadcast("UpdateBattleBullet", 0);
        display.m_reload_btn.m_down.Click();
        Assert.Empty(reloads);

        // The number sent is bullets spent: 0 meant a full magazine, where the click was refused,
        // and 2 leaves 5 - 2 = 3, shown as 3/5.
        MessageBus.Broadcast("UpdateBattleBullet", 2);
        display.m_reload_btn.m_down.Click();
        // A second request arrives by message while the first reload runs, and the final count of
        // one shows that it started nothing. The waits of 1.9 s and 0.2 s bracket the two seconds.
        MessageBus.Broadcast("MessageName_ClickReloadBulletBtn");
        Host.Run(1.9f);
        Assert.Equal("3/5", display.m_bullet_number.Text);
        Host.Run(0.2f);

        Assert.Equal(("5/5", 0f, 1), (display.m_bullet_number.Text, display.m_reload_btn.m_bar.Value, reloads.Count));
    }

    [Scenario]
    public void ZoomStopsAtTheEndOfItsTravelAndLeadsTheTutorialOn()
    {
        State.setFovByProgressCallback = progress => $"at {progress.ToText()}";
        UI_BattleFrame display = OpenDisplay(Rifle);
        UI_BattleGuide guide = View<UI_BattleGuide>(UITag.BattleGuide);
        Assert.Equal(0, guide.m_ani.Page);

        // Two frames at 0.6 of the travel would make 1.2; the expected label of 1 shows the stop
        // at the end.
        InputHelper.s_touchOffset = BattleFrame_Control.SliderTravel * 0.6f;
        Host.Step(2);

        Assert.Equal(("at 1", 2), (display.m_slider.m_grip.m_title.Text, guide.m_ani.Page));
    }

    [Scenario]
    public void OnlyTheButtonsAndTheZoomAreaKeepAFingerFromAiming()
    {
        UI_BattleFrame display = OpenDisplay(Rifle);
        MessageBus.Broadcast("SetScopeImage", true);
        MessageBus.Broadcast("PlayerHit", true, true);
        Host.Step(2);

        // The scope and the hit marker are both up here, and the middle of the screen must still
        // count as free for aiming.
        Assert.False(InputHelper.IsTouchUI(Screen.Size / 2f));
        Assert.Equal(InputHelper.fovSliderName, WidgetStage.Current.HitTest(display.m_slider.ScreenBounds.Centre)?.Name);
        Assert.All<Widget>([display.m_mune, display.m_reload_btn, display.m_fire], button => Assert.True(button.CanBePressed));
    }

    /// <summary>
    /// Target 1 leads to type 1 and its reason 3000. Type 2 leaves its reason at 0 and the match
    /// ends with 3003 instead. Target 3 has no row and x is no number, so neither ends the match
    /// and both screens stay open.
    /// </summary>
    [Scenario]
    [InlineData("1", 3000)]
    [InlineData("2", 3003)]
    [InlineData("3", 0)]
    [InlineData("x", 0)]
    public void AStoryMessageEndsTheMatchWithItsTargetsReason(string target, int reason)
    {
        AddRows(
            new TargetDataDefine { ID = 1, SoilderTypeID = 1 },
            new TargetDataDefine { ID = 2, SoilderTypeID = 2 },
            new SoilderTypeDataDefine { ID = 1, DeathFailReson = 3000 },
            new SoilderTypeDataDefine { ID = 2 });
        OpenDisplay(Rifle);

        MessageBus.Broadcast("MovieMsgTrigerMatchEnd", target);

        Assert.Equal((reason, reason != 0), (Stars.failedReason, Stars.conditions[0].IsFail));
        Assert.All([UITag.BattleFrame, UITag.BattleGuide], tag => Assert.Equal(reason == 0, Root.IsOpen(tag)));
    }

    [Scenario]
    [InlineData(0, 3002)]
    [InlineData(3004, 3004)]
    public void ADailyLevelCountsDownAndKeepsAnEarlierFailReason(int earlier, int reason)
    {
        Hub.modeLevelType = Type_ModelLevel.Daily;
        UI_BattleFrame display = OpenDisplay(Rifle);
        Stars.UpdateLevelStarPrograss(StarConditionManager.StarConditionType.Kill, 0);
        MessageBus.Broadcast("MessageName_Kill");
        Assert.Equal(("00:00:03", "1"), (display.m_daily_time.Text, display.m_daily_quantity.Text));

        // Written before the three seconds run out: 0 lets the countdown set 3002, while 3004 is
        // already a reason and must survive.
        Stars.failedReason = earlier;
        Host.Run(3.5f);

        Assert.Equal(reason, Stars.failedReason);
    }

    [Scenario]
    public void TheCrosshairClosesTheFrameAfterAShotWhileTheScopeKicksAndComesBack()
    {
        // Equal MoveYMin and MoveYMax leave the kick no spread, so it peaks at -20 after 0.1 s and
        // returns over 1 s. The check just after the peak therefore accepts -20 to -18.
        AddRows(
            new WeaponFireAnimDefine { ID = 1, CrosshairScale = 1.1f, MoveTime = 0.1f, MoveYMin = -20, MoveYMax = -20, MoveBackTime = 1 });
        Tables.GetWeaponByid(Rifle)!.CrossHairFireAnimID = 1;
        Widget left = OpenDisplay(Rifle).m_sight_2.m_1;
        float rest = left.X;

        ((BattleFrame_Control)Root.GetController(UITag.BattleFrame)!).PlayCrosshairAction(Crosshair_Action.shoot);
        MessageBus.Broadcast("SetScopeImage", true);
        MessageBus.Broadcast("MirrorOnFire");
        Panel scope = View<Panel>(UITag.BattleSightFrame);
        Host.Step(1);
        Assert.Equal(rest, left.X, 0.1f);
        Host.Run(0.12f);
        Assert.InRange(scope.Y, -20f, -18f);
        Host.Run(5f);

        Assert.Equal(rest, left.X, 0.1f);
        Assert.Equal((Vector2.Zero, Vector2.One), (scope.Position, scope.Scale));
    }

    private static UI_BattleFrame OpenDisplay(int weapon)
    {
        WeaponAttributeData.instance.RegisteredWeaponInfo(weapon);
        return Open<UI_BattleFrame>(UITag.BattleFrame);
    }
}
