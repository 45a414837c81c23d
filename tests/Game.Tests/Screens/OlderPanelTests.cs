/*
 * Drives the older canvas panels as a player would: it loads a template, clicks objects by name,
 * lets host time pass and compares what the panel, the record and the ad bridge then hold. The
 * constructor prepares a game with 100 dollars, a persistent Global object and an ad manager,
 * which later expected balances build on. Open stores the instance in the panel field, and Click
 * by name and ClickAndWatch search beneath it, so a scenario has to open or assign a panel before
 * using them. Run times are chosen against the panels' animations, so a changed duration there can
 * fail a check here.
 */
using com.velora;
using kalvo;
using Mirta.GameData;
using Ridgeline.Engine.Canvases;
using Ridgeline.Engine.Drawing;
using Ridgeline.Playtest;
using Ridgeline.Tests.GameData;
using SavedRecord = kalvo.data.PlayerInfo;

namespace Ridgeline.Tests.Screens;

public sealed class OlderPanelTests : MetaGameTest
{
    private SceneObject panel = null!;

    public OlderPanelTests()
    {
        // The group is chosen before StartFrom, so the game already starts with it in force.
        AbGroup.ChooseWith(on: [ContrastTest.ADD_GAMEMATE]);
        StartFrom(new SavedRecord { Dollars = 100 });
        new SceneObject("Global") { Tag = "Global" }.KeepAcrossScenes();
        VeloraProxy.Init();
        KxCore.Core.defaultRun();
        KxCore.AppFacade.Instance.Initialize();
        new SceneObject("Ads").Add<AdManager>().SceneObject.Add<AdPerception>();
    }

    private static uint Money => User.GetCurrencyNumber(Type_Currency.Money);

    /// <summary>
    /// Loads the index scene beside the running one and clicks its openers in turn. The panel field
    /// stays unset here, so clicks go by Transform instead of by name.
    /// </summary>
    [Scenario]
    public void EveryPanelOfTheIndexSceneOpensByAClick()
    {
        SceneLoad load = Scene.Load("tools/OlderPanels", additive: true);
        Host.RunUntil(() => load.IsDone);

        foreach (TemplateOpener opener in SceneObject.FindComponents<TemplateOpener>())
        {
            Click(opener.Transform);
            // Inactive canvases count too: the check asks that the opener's template was
            // instantiated under its own name, not that it is visible yet.
            Assert.Contains(SceneObject.FindComponents<Canvas>(includeInactive: true), canvas =>
                canvas.SceneObject.Name == opener.Opens.Name);
            Host.Run(0.5f);
        }
    }

    /// <summary>
    /// With the reward the balance goes from 100 to 300 and the box shows the 200 that was added.
    /// Without a ready network nothing is paid, the box shows 0, its get button can be pressed
    /// again and one TIPS_OF_NOAD event is heard.
    /// </summary>
    [Scenario]
    [InlineData(true, 300u, "200")]
    [InlineData(false, 100u, "0")]
    public void TheGoldBoxPaysFourfoldForAnAdvertisementAndRecoversWithoutOne(bool sdkIsReady, uint money, string shown)
    {
        List<string> heard = Hear("TIPS_OF_NOAD");
        OpenGoldBoxCtrl box = Open<OpenGoldBoxCtrl>("Older/GoldBox");

        ClickAndWatch("btnDouble", sdkIsReady);
        // Leaves time for the count to finish in the paid case and for the wait to run out in the
        // other.
        Host.Run(3.1f);

        Assert.Equal((money, shown), (Money, box.goldText.Text));
        Assert.Equal((!sdkIsReady, !sdkIsReady), (box.btnGet.Interactable, heard.Count == 1));
    }

    /// <summary>
    /// The numbers fit a result of 120 coins: doubled it shows 240, and 100 + 120 gives the balance
    /// of 220 on the panel.
    /// </summary>
    [Scenario]
    public void ThePracticeResultDoublesItsCoinsOnceAndThePaymentSurvivesTheNextChange()
    {
        PraBattleResultPanel result = Open<PraBattleResultPanel>("UnPack/Dungeon/BattleResultPanelVertical");
        result.btn_AD.Interactable = true;

        ClickAndWatch("btn_AD", sdkIsReady: true);
        Host.Run(3f);
        // This call adds to the balance instead of replacing it, so the record must read 220 + 1 =
        // 221. A payment that was only displayed and not stored would be lost at this point.
        User.SetCurrencyNumber(Type_Currency.Money, 1);

        Assert.Equal((221, "240", "220", false), (Record.dollars, result.totalCoins.Text, result.coins.Text, result.btn_AD.Interactable));
        result.PlaySettleFx();
        Click("btn_next");
        Host.Run(1.5f);
        Assert.False(panel.IsAlive());
    }

    /// <summary>
    /// Even with a ready network and an ad on offer, the button must not lead to a showRewardedAd
    /// call. The first item is the current one, so its background is active while its number stays
    /// 0 in blackCol.
    /// </summary>
    [Scenario]
    public void TheDailyGoldStripNeverAsksForAnAdvertisementAndShowsNoGold()
    {
        DailyGoldAdController strip = Open<DailyGoldAdController>("Older/DailyGold");
        strip.itemCtrls[0].InitData(2, isCur: true, isBefore: false);

        ClickAndWatch("btnAd", sdkIsReady: true);

        Assert.Equal(("0", DailyGoldAdController.blackCol, true), (strip.itemCtrls[0].goldNumber.Text, strip.itemCtrls[0].goldNumber.Colour,
            strip.itemCtrls[0].curItemBg.IsActive));
        Assert.False(strip.goLoading.IsActive || Bridge.Calls.Any(call => call.StartsWith("showRewardedAd")));
        Click("btnClose");
        Assert.False(panel.IsAlive());
    }

    /// <summary>
    /// The callback is counted rather than flagged, so handing over twice would fail as well as not
    /// at all. The node is visible directly after the call and hidden once three seconds have run.
    /// </summary>
    [Scenario]
    public void TheInterstitialNoticeHandsOverOnceItsClipHasPlayed()
    {
        InterstitialEnterPanel notice = Open<InterstitialEnterPanel>("Older/Interstitial");
        int handedOver = 0;

        notice.OnInterstitialEnter(() => handedOver++);
        Assert.True(notice.node.IsActive);
        Host.Run(3f);

        Assert.Equal((1, false), (handedOver, notice.node.IsActive));
        Assert.StartsWith("Viewing advertisement", notice.tipWords.Text);
    }

    /// <summary>
    /// The last column is the time scale expected afterwards: a reward leaves it as it was, a
    /// failure sets it to 1.
    /// </summary>
    [Scenario]
    [InlineData("OnRewardedAdEarnedReward", "coins 1", 0.5f)]
    [InlineData("OnRewardedAdFailedToShow", "error", 1f)]
    public void ReviveClosesAfterAnyAnswerAndOnlyAFailureRestartsTime(string answer, string details, float scale)
    {
        EventAgent.TriggerNetworkInitialized();
        Bridge.IsAdReady = true;
        Open<ReliveAdController>("Older/Revive");
        // Half speed is neither stopped nor normal, so the final check can tell an untouched scale
        // from one that was reset to 1.
        Clock.Scale = 0.5f;

        Click("mBtnRelive");
        // Splitting the details gives each event its own number of arguments: "coins 1" makes four
        // in all, "error" makes three.
        AdManager.instance.adProvider!.InvokeEvent(answer, ["network", "placement", .. details.Split(' ')]);
        Host.Step(2);

        Assert.Equal((false, scale), (panel.IsAlive(), Clock.Scale));
    }

    /// <summary>
    /// No ad is marked ready, so the click leaves the panel in its loading state with the revive
    /// button disabled. Closing must still work from there.
    /// </summary>
    [Scenario]
    public void ReviveGivesUpWaitingForAnAdvertisementAndClosingRestartsTime()
    {
        EventAgent.TriggerNetworkInitialized();
        ReliveAdController revive = Open<ReliveAdController>("Older/Revive");

        Click("mBtnRelive");
        Assert.True(revive.goLoading.IsActive && !revive.mBtnRelive.Interactable);
        // Time is stopped by hand so that the 1 checked below can only come from closing the
        // panel.
        Clock.Scale = 0f;
        Click("btnClose");

        Assert.Equal((false, 1f), (panel.IsAlive(), Clock.Scale));
    }

    /// <summary>
    /// The four counters are components on the root of one template, so opening it for the clock
    /// lets Require fetch the others from the same panel.
    /// </summary>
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
        // Ten arrows with a clip of four, then three more as a reward, give 13 in all: 4 in the
        // clip and 13 - 4 = 9 outside it, shown as 4/9.
        magazine.OnInit(new() { ConstraintType = 2 }, Type_Weapon.Shotgun, new() { initedArrowCnt = 10 });
        magazine.OnRewardBulltes(3, new());
        life.SetPlayerHp(40);
        arrows.Init(cur: 2, total: 3);
        // The bar is given 0.5 seconds to reach its share, so the check waits slightly longer.
        Host.Run(0.6f);

        // 65 seconds read as 01:05, and a share of one half selects the yellow art.
        Assert.Equal(("01:05", clock.slider_yellow), (clock.countDown.Text, clock.sliderFill.Art));
        Assert.Equal(("4/9", 0.4f), (magazine.text_shotGun.Text, life.interiorSlider.Value));
        // With 2 of 3 arrows left, the spent one is drawn last in the row.
        Assert.Equal([arrows.UnUsed, arrows.UnUsed, arrows.Used], arrows.Arrows.Select(arrow => arrow.Art));
    }

    /// <summary>
    /// The three rows share the red bar, but the warning animation depends on the seconds: it plays
    /// at 5, not yet at 6 and no longer at 0.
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

    /// <summary>
    /// ConstraintType 1 replaces the count with the infinity sign, while the counters scenario uses
    /// type 2 and gets numbers. A reward then returns int.MaxValue instead of a sum such as 10 + 3.
    /// </summary>
    [Scenario]
    public void ATimedChallengeGivesTheRifleAnEndlessSupply()
    {
        MagazineClipController magazine = Open<GameCountDown>("Older/Counters").Require<MagazineClipController>();
        AddRows(new WeaponDefine { id = 51, weaponType = 1, clipCapcity = 5 });
        WeaponAttributeData.instance.RegisteredWeaponInfo(51, Type_Weapon.Sniper, []);

        magazine.OnInit(new() { ConstraintType = 1 }, Type_Weapon.Sniper, new() { initedArrowCnt = 10 });

        Assert.Equal(("", true), (magazine.text_Rifle.Text, magazine.infinityRifle.SceneObject.IsActiveSelf));
        Assert.Equal(int.MaxValue, magazine.OnRewardBulltes(3, new()));
    }

    /// <summary>
    /// A crownPower of 3 gives three slots, filled in the order 2, 1, 0. A flown energy object ends
    /// at its slot's position and is switched off there.
    /// </summary>
    [Scenario]
    public void CrownEnergyFillsTheSlotsFromTheLastAndAnnouncesTheFullCrown()
    {
        AddRows(new LevelDefine { ID = 77, crownPower = 3 });
        CrownAccessInfo crown = Open<GameCountDown>("Older/Counters").Require<CrownAccessInfo>();
        crown.Init(77);

        foreach (int slot in new[] { 2, 1, 0 })
        {
            SceneObject energy = new("Energy");
            crown.PlayFlyAnimation(energy);
            Host.Run(0.6f);
            Near.Equal(crown.energyParent.Children[slot].Position, energy.Transform.Position);
            Assert.False(energy.IsActiveSelf);
        }

        // The full-crown animation starts after a pause: it is not playing 0.6 seconds after the
        // third flight began, but is by 1.05 seconds.
        Assert.NotEqual("EnergyCollectedAni", crown.ani.Playing?.Name);
        Host.Run(0.45f);
        Assert.Equal("EnergyCollectedAni", crown.ani.Playing?.Name);
    }

    /// <summary>
    /// One hit earns "great" at ratio 1 but "perfect" at 1.5, so the ratio matters for a single
    /// hit. Two hits give "Wonderful" and three give "perfect" at the plain ratio.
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

        Art? expected = word switch { "great" => badge.great, "Wonderful" => badge.Wonderful, _ => badge.perfect };
        Assert.Equal((expected, expected), (badge.achievement.Art, badge.achievementNew.Art));
    }

    /// <summary>
    /// Raises the different kinds of feedback together, checks a sample while they are visible,
    /// then runs long enough for them to go without any click.
    /// </summary>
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
        // Two texts in a row must both exist under the shared DamageTextTrans object; the second
        // does not take the place of the first.
        FloatDamageText.SetContent("+1", Vector3.Forward, null);
        FloatDamageText.SetContent("+2", Vector3.Forward, null);
        Host.Run(0.4f);
        Assert.Equal(("x1", badge.great), (headShots.headShotCount.Text, badge.achievement.Art));
        Assert.Equal(2, SceneObject.Find("DamageTextTrans")!.GetAllInTree<FloatDamageText>().Count);

        Host.Run(5f);
        Assert.False(headShots.point.IsActive || panel.Require<TouchTipsManager>().isAnimated);
        // The tips and damage texts are objects of their own, so they are looked for in the whole
        // scene and not only under the panel.
        Assert.DoesNotContain(SceneObject.FindComponents<OlderPanel>(), shown => shown is AlertTips or ItemTips or FloatDamageText);
    }

    /// <summary>
    /// The wind goes from strength 3 to 1, so the number reads 1.0 and the change reads 3 - 1 =
    /// 2.0.
    /// </summary>
    [Scenario]
    public void TheWindIsAnnouncedAndThenSettlesInItsCorner()
    {
        UIWind_Indicator wind = Open<UIWind_Indicator>("Older/Wind");

        wind.showWindUI(new(3f, 0f, 0f), new(1f, 0f, 0f));
        // Disabling straight after the announcement must not cut it short: the texts and the
        // ChangeWind state are checked after this call, and the indicator still travels to its
        // anchor.
        wind.DisableWind();
        Assert.Equal(("1.0", "2.0", UIWind_Indicator.UIState.ChangeWind), (wind.txt_WindNum.Text, wind.windChange.Text, wind.mState));
        Host.Run(2.5f);

        Assert.Equal(UIWind_Indicator.UIState.None, wind.mState);
        Near.Equal(wind.anchor.Position, wind.Transform.Position);
    }

    /// <summary>
    /// A strength of 0.005 leaves the indicator hidden at 0.0. At 0.02 it is shown, and although
    /// one decimal would round to 0.0, the number is raised to 0.1 so that a visible wind never
    /// reads as none.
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

    /// <summary>
    /// The rows cover weapons with different scales and both exhibition types. Weapon 99 has no
    /// entry, so the lookup returns the default value and reports a problem, which ExpectProblem
    /// matches by its exact text, type included.
    /// </summary>
    [Scenario]
    [InlineData(35, ExhibitionModelType.MainPanelBuy, 1f)]
    [InlineData(41, ExhibitionModelType.MainPanelBuy, 0.9f)]
    [InlineData(46, ExhibitionModelType.MainPanelExhibition, 1f)]
    public void AnExhibitedWeaponHasItsPlaceAndAnUnknownOneIsReported(int weapon, ExhibitionModelType type, float scale)
    {
        Assert.Equal(new Vector3(scale), WeaponExhibitionData.GetModelData(weapon, type).scale);

        Assert.Equal(default, WeaponExhibitionData.GetModelData(99, type));
        ExpectProblem($"Model data error:weaponId:99::{type}");
    }

    /// <summary>
    /// No frame runs after ShowText, so time cannot have completed the sentence; the whole text
    /// must come from SetShowSpeed. The second call shows that hurrying again does not invoke the
    /// callback twice.
    /// </summary>
    [Scenario]
    public void HurryingADialogueShowsItWholeAndFinishesItOnce()
    {
        Open<UIRoom>("Older/Cells");
        Mirta.AnimationText dialogue = panel.Transform.FindDeep("Dialogue")!.SceneObject.Require<Mirta.AnimationText>();
        int finished = 0;

        dialogue.ShowText("Hold your fire.", () => finished++);
        dialogue.SetShowSpeed();
        dialogue.SetShowSpeed();

        CanvasText words = dialogue.Require<CanvasScrollArea>().Content.Require<CanvasText>();
        Assert.Equal(("Hold your fire.", 1, false), (words.Text, finished, dialogue.Dialoging));
    }

    /// <summary>
    /// The template starts inactive, so the panel has to be activated before its boxes can be
    /// clicked.
    /// </summary>
    [Scenario]
    public void AnEarnedTreasureBoxOpensAndCountsItsFragmentsOntoTheCard()
    {
        TreasureBoxDefine row =
            new() { id = 1, gunID = 5, treasureDropType = 1, exchangeCount1 = 10, exchangeCount2 = 30, fragmentCount1 = 3 };
        AddRows(row, new MateEquipmentDefine { ID = 5, maxFragmentCount = 8 });
        TreasureController strip = Open<TreasureController>("Older/Treasure");
        Assert.False(panel.IsActive);

        panel.SetActive(true);
        // Fifteen stars lie between the two thresholds of 10 and 30: the first box is earned and
        // the second is not.
        TreaseureManager.Instance.CurStarCount = 15;
        Array.ForEach(strip.boxArray, box => box.InitData(row, strip.gv));
        Click("Box2");
        // The second bar measures the way from one threshold to the next: (15 - 10) / (30 - 10) =
        // 0.25. Clicking this unearned box must open no award.
        Assert.Equal(0.25f, strip.boxArray[1].bar.Amount);
        Assert.Null(SceneObject.FindComponent<TreasureAwardController>());
        Click("Box1");
        Host.Run(1.5f);

        TreasureAwardController award = SceneObject.FindComponent<TreasureAwardController>()!;
        // The first box grants fragmentCount1 = 3 towards the maxFragmentCount of 8 held by gun 5,
        // hence 3/8.
        Assert.Equal(("3/8", true), (award.mCardItm.textProgress.Text, award.closeBtn.SceneObject.IsActive));
    }

    /// <summary>
    /// Four clicks pass through both states twice. Snapshots 0 and 2 must agree, as must 1 and 3,
    /// so a box left hidden after unfolding is caught; 0 and 1 must differ, or the button would do
    /// nothing.
    /// </summary>
    [Scenario]
    public void FoldingTheTreasureStripTwiceBringsEveryBoxBack()
    {
        AddRows(new TreasureBoxDefine { id = 1, gunID = 5, treasureDropType = 1, exchangeCount1 = 10, exchangeCount2 = 30 });
        TreasureController strip = Open<TreasureController>("Older/Treasure");
        panel.SetActive(true);
        strip.RefreshBoxInfo();
        // Uses each object's own active flag, so a parent being switched off does not hide a wrong
        // setting on a child.
        string Boxes() => string.Join(" ", strip.boxArray.Select(box =>
            $"{box.SceneObject.IsActiveSelf}{box.bar.SceneObject.IsActiveSelf}{box.barBg.IsActiveSelf}{box.redSign.IsActiveSelf}"));
        List<string> seen = [];

        for (int click = 0; click < 4; click++)
        {
            strip.OnClickOpenBtn();
            seen.Add(Boxes() + strip.BgTran.ExtraSize + strip.arrowUp.IsActiveSelf);
        }

        Assert.Equal((seen[0], seen[1]), (seen[2], seen[3]));
        Assert.NotEqual(seen[0], seen[1]);
    }

    /// <summary>
    /// The weapon needs 3 fragments. Receiving 3 opens ModelShowPanel and keeps the close button
    /// from being shown whole; receiving 2 opens no model and fades the button in.
    /// </summary>
    [Scenario]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void AWeaponCardThatCompletesShowsTheWeaponAndAnyOtherFadesItsCloseButtonIn(int fragments, bool completes)
    {
        AddRows(new WeaponDefine { id = 60, maxFragmentCount = 3 }, new TreasureBoxDefine { id = 2, gunID = 60 });
        TreasureAwardController award = Open<TreasureAwardController>("UnPack/TreasureCanvas");

        award.OpenBox(60, fragments, boxIndex: 2);
        // Stops in the middle of the fade: an incomplete card's button is active here but its
        // alpha is still at most 0.9.
        Host.Run(1.3f);
        Assert.Equal(completes, SceneObject.Find("ModelShowPanel") is not null);
        Assert.Equal(!completes, award.closeBtn.SceneObject.IsActive && award.isAlphaUpdate);
        Assert.InRange(award.closeBtn.Image!.Colour.A, 0f, completes ? 1f : 0.9f);

        // By 2.5 seconds in all the fade is over: alpha is exactly 1 and isAlphaUpdate has been
        // switched off.
        Host.Run(1.2f);
        bool shownWhole = award.closeBtn.SceneObject.IsActive && award.closeBtn.Image.Colour.A == 1f;
        Assert.Equal((!completes, false), (shownWhole, award.isAlphaUpdate));
        Assert.Equal($"{fragments}/3", award.mCardItm.textProgress.Text);
    }

    /// <summary>
    /// Opening the tip disables the slot's button, so a second click cannot stack another one.
    /// Clicking Title must remove the tip and enable the button again.
    /// </summary>
    [Scenario]
    public void ABuffSlotWorksAgainOnceItsTipIsClosed()
    {
        ItemBuffController slot = Open<ItemBuffController>("Older/Cells");
        slot.InitData(3, "steady", level: 2, showEffect: false);

        Click("Slot");
        Assert.False(slot.itemBtn!.Interactable);
        Click("Title");

        Assert.True(slot.itemBtn.Interactable && slot.level2.IsActive);
        Assert.Null(SceneObject.FindComponent<ItemTipsController>());
    }

    /// <summary>
    /// Both clicks go to the same object and differ only in offset: 28 units out on each axis
    /// misses the diamond, its origin hits it. The miss comes first because a hit switches inRoom
    /// on.
    /// </summary>
    [Scenario]
    public void APolygonImageIgnoresTheCornersOfItsRectangle()
    {
        UIRoom room = Open<UIRoom>("Older/Cells");
        Transform diamond = panel.Transform.FindDeep("Diamond")!;

        Click(diamond, new(28f, 28f));
        Assert.False(room.inRoom.IsActive);
        Click(diamond);
        Assert.True(room.inRoom.IsActive);
    }

    /// <summary>
    /// The 100 shown is the balance the constructor put into the record, and TaskPanel is looked up
    /// in the whole scene because the lobby opens it as another object.
    /// </summary>
    [Scenario]
    public void TheOlderLobbyShowsTheBalanceAndOpensItsPanels()
    {
        GameBGView lobby = Open<GameBGView>("Older/Lobby");

        Click("Enter");
        Click("Tasks");

        Assert.Equal("100", lobby.dollarTxt.Text);
        Assert.NotNull(SceneObject.Find("TaskPanel"));
    }

    /// <summary>
    /// Start and end are made equal, so the flight has no distance to cover. The burst must still
    /// take place instead of the animation counting as finished at once.
    /// </summary>
    [Scenario]
    public void CoinsThatStartBesideTheirTargetStillBurstBeforeTheyArrive()
    {
        FlyIconAnim coins = Open<PraBattleResultPanel>("UnPack/Dungeon/BattleResultPanelVertical").Require<FlyIconAnim>();
        coins.LocalPosStart.LocalPosition = coins.LocalPosEnd.LocalPosition;
        int arrived = 0, completed = 0;
        (coins.Count, coins.ItemCall, coins.Complete) = (2.5f, () => arrived++, () => completed++);

        coins.Play();
        Host.Step(1);
        // A Count of 2.5 is raised to 3 icons. The name filter keeps other children of the
        // container out of the number.
        Assert.Equal(3, coins.Container.Children.Count(icon => icon.SceneObject.IsActive && icon.SceneObject.Name == coins.ImgClone.Name));
        Assert.True(coins.IsUpdate);

        Host.Run(3f);
        // ItemCall runs once per icon and Complete once for the whole flight, after which updating
        // stops.
        Assert.Equal((3, 1, false), (arrived, completed, coins.IsUpdate));
    }

    /// <summary>
    /// No frame is stepped after PlayAnimation, so the single drawing must be set and the object
    /// hidden within the call itself.
    /// </summary>
    [Scenario]
    public void ASequenceOfOneDrawingShowsItAndHidesAtOnce()
    {
        Open<UIRoom>("Older/Cells");
        FrameAnim flip = panel.Transform.FindDeep("Flip")!.SceneObject.Require<FrameAnim>();
        flip.animationSprites = [flip.animationSprites[^1]];

        flip.PlayAnimation();

        Assert.Equal((flip.animationSprites[0], false), (flip.Require<CanvasImage>().Art, flip.SceneObject.IsActiveSelf));
    }

    /// <summary>
    /// Both panels are placed under one Stage parent, with the hidden map first and the result
    /// above it. That needs Instantiate with a parent, so the panel field is assigned directly and
    /// the two settling frames of Open are repeated here.
    /// </summary>
    [Scenario]
    public void LeavingThePracticeResultUncoversTheMapBeneathAndTakesTheEffectsAlong()
    {
        Transform stage = new SceneObject("Stage").Transform;
        GameBGView map = Asset.Load<Template>("Older/Lobby")!.Instantiate(stage).Require<GameBGView>();
        map.SceneObject.SetActive(false);
        panel = Asset.Load<Template>("Older/WinOrLose")!.Instantiate(stage);
        Host.Step(2);

        panel.Require<WinOrLoseOfPractice>().PlaySettleFx();
        Host.Run(1.2f);
        Click("btn_next");

        Assert.False(panel.IsAlive());
        Assert.True(map.SceneObject.IsActive);
        Assert.Equal(GameBGView.EnterClip, map.ani.Playing?.Name);
        // The effects started by PlaySettleFx must be gone from the scene together with the panel.
        Assert.Empty(SceneObject.FindComponents<Ridgeline.Engine.Particles.ParticleSystem>());
    }

    /// <summary>
    /// The 12 passed to create comes back as the stage text. Of the two clicks only one may reach
    /// the owner's callback, and neither makes 12 the current level.
    /// </summary>
    [Scenario]
    public void TheFailPanelShowsItsStageAndHandsItsCloseToTheOwner()
    {
        Kx.Data.PlayerProxy proxy = KxCore.Core.DCore.getNetworkProxy<Kx.Data.PlayerProxy>()!;
        proxy.create(1, 100, 100, 100, 12, Hand.RightHand, null);
        FailPanel fail = Open<FailPanel>("Older/Fail");
        int closed = 0;
        fail.OnInit(proxy, view: null, () => closed++);

        Click("btnRePlay");
        Click("btnClose");

        Assert.Equal(("12", 1), (fail.mTextLv.Text, closed));
        Assert.NotEqual(12, Global.currLevel);
    }

    /// <summary>
    /// The clock is stopped before the click, so leaving has to work without game time moving on.
    /// The bridge must then have received a logMissionFailed call that mentions the interruption.
    /// </summary>
    [Scenario]
    public void AbandoningPracticeFromThePausePanelReturnsToItsSceneAndReportsTheMission()
    {
        Open<PausePanelManager>("Older/Pause").OnPause();
        Host.Run(0.5f);
        Clock.Scale = 0f;

        Click("btnMain");

        Assert.True(Host.RunUntil(() => Global.preScene == "Splash", 3f));
        Assert.Equal("Game", Scene.Active.Name);
        Assert.Contains(Bridge.Calls, call => call.StartsWith("logMissionFailed") && call.Contains("interruption"));
    }

    private T Open<T>(string template) where T : Component
    {
        panel = Asset.Load<Template>(template)!.Instantiate();
        Host.Step(2);
        return panel.GetInTree<T>(includeInactive: true)!;
    }

    /// <summary>
    /// Works on the last opened panel; a name missing beneath it fails the scenario.
    /// </summary>
    private void Click(string name) => Click(panel.Transform.FindDeep(name)!);

    private void Click(Transform target, Vector2 offset = default)
    {
        InputState.Current.FingerDown(0, Vector2.Transform(offset, target.SceneObject.GetUpward<Canvas>()!.ToScreen(target)));
        InputState.Current.FingerUp(0);
        Host.Step(3);
    }

    /// <summary>
    /// The network must be initialized and the ad marked ready before the click. The reward is
    /// raised by hand afterwards, since no real ad plays; with sdkIsReady false neither network
    /// event is sent.
    /// </summary>
    private void ClickAndWatch(string button, bool sdkIsReady)
    {
        if (sdkIsReady)
            EventAgent.TriggerNetworkInitialized();
        Bridge.IsAdReady = true;
        Host.Step(2);
        Click(button);
        if (sdkIsReady)
            AdManager.instance.adProvider!.InvokeEvent("OnRewardedAdEarnedReward", ["network", "placement", "coins", "1"]);
    }
}
