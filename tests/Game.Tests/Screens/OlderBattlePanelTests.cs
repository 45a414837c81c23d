/*
 * Feeds the older battle panels their values directly and checks the text, art and animation that
 * come out. Open builds a template and returns one component; its siblings on the same panel are
 * then fetched through panel.Require, so panel is valid after Open has run. Weapon and level rows
 * are added before the calls that look them up. Waits are chosen to fall on either side of an
 * animation's end.
 */
using kalvo;
using Mirta.GameData;
using Ridgeline.Engine.Canvases;
using Ridgeline.Engine.Drawing;

namespace Ridgeline.Tests.Screens;

/// <summary>The older canvas panels of a battle: counters, feedback on shots and the wind.</summary>
public sealed class OlderBattlePanelTests : OlderPanelTest
{
    [Scenario]
    public void TheCountersShowTimeBulletsLifeAndArrows()
    {
        GameCountDown clock = Open<GameCountDown>("Older/Counters");
        MagazineClipController magazine = panel.Require<MagazineClipController>();
        PlayerHpBarCtrl life = panel.Require<PlayerHpBarCtrl>();
        ArrowCountInfo arrows = panel.Require<ArrowCountInfo>();
        AddRows(new WeaponDefine { id = 50, weaponType = 2, clipCapcity = 4 });
        WeaponAttributeData.instance.RegisteredWeaponInfo(50, Type_Weapon.Shotgun, []);

        clock.OnCountDown(65f, 0.5f);
        magazine.OnInit(new() { ConstraintType = 2 }, Type_Weapon.Shotgun, new() { initedArrowCnt = 10 });
        magazine.OnRewardBulltes(3, new());
        life.SetPlayerHp(40);
        arrows.Init(cur: 2, total: 3);
        Host.Run(0.6f);

        // 65 s reads 01:05. The clip takes 4 of the 10 rounds, leaving 6, and the reward of 3
        // makes 9. A life of 40 fills 0.4 of its bar.
        Assert.Equal(("01:05", clock.slider_yellow), (clock.countDown.Text, clock.sliderFill.Art));
        Assert.Equal(("4/9", 0.4f), (magazine.text_shotGun.Text, life.interiorSlider.Value));
        Assert.Equal([arrows.UnUsed, arrows.UnUsed, arrows.Used], arrows.Arrows.Select(arrow => arrow.Art));
    }

    /// <summary>
    /// The bar is red in all three cases, but the warning plays just at 5 s: 6 s is too early, and
    /// at 0 s no time is left to warn of.
    /// </summary>
    [Scenario]
    [InlineData(0f, 0f, false)]
    [InlineData(5f, 0.1f, true)]
    [InlineData(6f, 0.2f, false)]
    public void TheTimeBarWarnsOnlyOverItsLastSeconds(float seconds, float share, bool warns)
    {
        GameCountDown clock = Open<GameCountDown>("Older/Counters");

        clock.OnCountDown(seconds, share);
        Host.Step(1);

        Assert.Equal((warns, clock.slider_red), (clock.sliaderAni.Playing?.Name == "WarningAni", clock.sliderFill.Art));
    }

    [Scenario]
    public void ATimedChallengeGivesTheRifleAnEndlessSupply()
    {
        MagazineClipController magazine = Open<GameCountDown>("Older/Counters").Require<MagazineClipController>();
        AddRows(new WeaponDefine { id = 51, weaponType = 1, clipCapcity = 5 });
        WeaponAttributeData.instance.RegisteredWeaponInfo(51, Type_Weapon.Sniper, []);

        // ConstraintType 1 gives the endless supply, where the counters test passes 2 and gets
        // numbers. The text is then empty, the infinity sign shows, and a reward of 3 returns
        // int.MaxValue rather than a sum.
        magazine.OnInit(new() { ConstraintType = 1 }, Type_Weapon.Sniper, new() { initedArrowCnt = 10 });

        Assert.Equal(("", true), (magazine.text_Rifle.Text, magazine.infinityRifle.SceneObject.IsActiveSelf));
        Assert.Equal(int.MaxValue, magazine.OnRewardBulltes(3, new()));
    }

    [Scenario]
    public void CrownEnergyFillsTheSlotsFromTheLastAndAnnouncesTheFullCrown()
    {
        AddRows(new LevelDefine { ID = 77, crownPower = 3 });
        CrownAccessInfo crown = Open<GameCountDown>("Older/Counters").Require<CrownAccessInfo>();
        crown.Init(77);

        // With a crownPower of 3 the energies land in slots 2, 1 and 0. After 0.6 s of flight each
        // sits on its slot and is hidden.
        foreach (int slot in new[] { 2, 1, 0 })
        {
            SceneObject energy = new("Energy");
            crown.PlayFlyAnimation(energy);
            Host.Run(0.6f);
            Near.Equal(crown.energyParent.Children[slot].Position, energy.Transform.Position);
            Assert.False(energy.IsActiveSelf);
        }

        // The crown's own animation waits past the last landing: absent 0.6 s after the third
        // launch, playing by 1.05 s.
        Assert.NotEqual("EnergyCollectedAni", crown.ani.Playing?.Name);
        Host.Run(0.45f);
        Assert.Equal("EnergyCollectedAni", crown.ani.Playing?.Name);
    }

    /// <summary>
    /// One hit is great at a ratio of 1 and perfect at 1.5. At a ratio of 1, two hits are Wonderful
    /// and three perfect.
    /// </summary>
    [Scenario]
    [InlineData(1, 1f, "great")]
    [InlineData(1, 1.5f, "perfect")]
    [InlineData(2, 1f, "Wonderful")]
    [InlineData(3, 1f, "perfect")]
    public void AShotWithAnAchievementEarnsTheWordForItsHits(int hits, float hitRatio, string word)
    {
        UIShootResult badge = Open<HeadShotCtrl>("Older/Feedback").Require<UIShootResult>();

        badge.ShowRingNum(10, hits, isMakeAchievement: true, hitRatio);

        // Any other word falls to perfect, so a new case with another word needs its own arm.
        Art? expected = word switch { "great" => badge.great, "Wonderful" => badge.Wonderful, _ => badge.perfect };
        Assert.Equal((expected, expected), (badge.achievement.Art, badge.achievementNew.Art));
    }

    [Scenario]
    public void FeedbackShowsAndThenClearsItselfAway()
    {
        HeadShotCtrl headShots = Open<HeadShotCtrl>("Older/Feedback");
        UIShootResult badge = panel.Require<UIShootResult>();

        headShots.OnHeadShot(new());
        badge.ShowRingNum(9, countOfHit: 1, isMakeAchievement: true, hitRatio: 1f);
        panel.Require<TouchTipsManager>().tryShowTips(new(0f, 700f));
        AlertTips.ShowTips("Look out", Vector3.Zero);
        ItemTips.ShowItemTipsInUI(ItemTips.TipsType.Gold, 5, Vector3.Zero, panel.Require<Canvas>());
        FloatDamageText.SetContent("+1", Vector3.Forward, null);
        FloatDamageText.SetContent("+2", Vector3.Forward, null);
        Host.Run(0.4f);
        Assert.Equal(("x1", badge.great), (headShots.headShotCount.Text, badge.achievement.Art));
        // Both texts were set in the same frame and both must exist, so the second may not replace
        // the first.
        Assert.Equal(2, SceneObject.Find("DamageTextTrans")!.GetAllInTree<FloatDamageText>().Count);

        Host.Run(5f);
        Assert.False(headShots.point.IsActive || panel.Require<TouchTipsManager>().isAnimated);
        Assert.DoesNotContain(SceneObject.FindComponents<OlderPanel>(), shown => shown is AlertTips or ItemTips or FloatDamageText);
    }

    [Scenario]
    public void TheWindIsAnnouncedAndThenSettlesInItsCorner()
    {
        UIWind_Indicator wind = Open<UIWind_Indicator>("Older/Wind");

        // The old wind of 3 comes first and the new one of 1 second, so the panel shows 1.0 with a
        // change of 2.0. DisableWind straight after must not cut the announcement short.
        wind.showWindUI(new(3f, 0f, 0f), new(1f, 0f, 0f));
        wind.DisableWind();
        Assert.Equal(("1.0", "2.0", UIWind_Indicator.UIState.ChangeWind), (wind.txt_WindNum.Text, wind.windChange.Text, wind.mState));
        Host.Run(2.5f);

        Assert.Equal(UIWind_Indicator.UIState.None, wind.mState);
        Near.Equal(wind.anchor.Position, wind.Transform.Position);
    }

    /// <summary>
    /// A strength of 0.005 is too weak and stays hidden. 0.02 would round to 0.0 at one decimal,
    /// but a wind that is shown reads at least 0.1.
    /// </summary>
    [Scenario]
    [InlineData(0.005f, false, "0.0")]
    [InlineData(0.02f, true, "0.1")]
    public void AWindTooWeakIsNotAnnouncedAndAWeakOneShowsTheLeastNumber(float strength, bool shown, string number)
    {
        UIWind_Indicator wind = Open<UIWind_Indicator>("Older/Wind");
        wind.OnInit();

        wind.showWindUI(Vector3.Zero, new(0f, 0f, strength));

        Assert.Equal((shown, number), (wind.SceneObject.IsActiveSelf, wind.txt_WindNum.Text));
    }
}
