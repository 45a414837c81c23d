/*
 * Checks what happens to coins, time and scenes when a practice battle ends, fails or is
 * abandoned. The inherited constructor supplies the started game and its 100 dollars, and the
 * scenarios open a template, click through it and run the host until its animations are over. The
 * inherited panel field holds the instance under test; one scenario assigns it itself because it
 * needs a common parent for two panels.
 */
using Mirta.GameData;

namespace Ridgeline.Tests.Screens;

/// <summary>The older panels of a practice battle: its result, its failure and its pause.</summary>
public sealed class OlderPracticePanelTests : OlderPanelTest
{
    [Scenario]
    public void ThePracticeResultDoublesItsCoinsOnceAndThePaymentSurvivesTheNextChange()
    {
        PraBattleResultPanel result = Open<PraBattleResultPanel>("UnPack/Dungeon/BattleResultPanelVertical");
        result.btn_AD.Interactable = true;

        ClickAndWatch("btn_AD", sdkIsReady: true);
        Host.Run(3f);
        // Adds one to the stored balance: 100 + 120 from the reward + 1 = 221. The panel's texts
        // keep the 240 and 220 they showed before.
        User.SetCurrencyNumber(Type_Currency.Money, 1);

        Assert.Equal((221, "240", "220", false), (Record.dollars, result.totalCoins.Text, result.coins.Text, result.btn_AD.Interactable));
        result.PlaySettleFx();
        Click("btn_next");
        Host.Run(1.5f);
        Assert.False(panel.IsAlive());
    }

    [Scenario]
    public void CoinsThatStartBesideTheirTargetStillBurstBeforeTheyArrive()
    {
        FlyIconAnim coins = Open<PraBattleResultPanel>("UnPack/Dungeon/BattleResultPanelVertical").Require<FlyIconAnim>();
        // Puts the start on top of the target, the case in which a flight measured by distance
        // would end before it began.
        coins.LocalPosStart.LocalPosition = coins.LocalPosEnd.LocalPosition;
        int arrived = 0, completed = 0;
        (coins.Count, coins.ItemCall, coins.Complete) = (2.5f, () => arrived++, () => completed++);

        coins.Play();
        Host.Step(1);
        // Two and a half coins become three active clones.
        Assert.Equal(3, coins.Container.Children.Count(icon => icon.SceneObject.IsActive && icon.SceneObject.Name == coins.ImgClone.Name));
        Assert.True(coins.IsUpdate);

        Host.Run(3f);
        Assert.Equal((3, 1, false), (arrived, completed, coins.IsUpdate));
    }

    [Scenario]
    public void LeavingThePracticeResultUncoversTheMapBeneathAndTakesTheEffectsAlong()
    {
        Transform stage = new SceneObject("Stage").Transform;
        GameBGView map = Asset.Load<Template>("Older/Lobby")!.Instantiate(stage).Require<GameBGView>();
        // Hidden first, so that its being active at the end proves the closing panel uncovered it.
        map.SceneObject.SetActive(false);
        panel = Asset.Load<Template>("Older/WinOrLose")!.Instantiate(stage);
        Host.Step(2);

        panel.Require<WinOrLoseOfPractice>().PlaySettleFx();
        Host.Run(1.2f);
        Click("btn_next");

        Assert.False(panel.IsAlive());
        Assert.True(map.SceneObject.IsActive);
        Assert.Equal(GameBGView.EnterClip, map.ani.Playing?.Name);
        Assert.Empty(SceneObject.FindComponents<Ridgeline.Engine.Particles.ParticleSystem>());
    }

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

        // One callback after two clicks: replaying does not also count as closing.
        Assert.Equal(("12", 1), (fail.mTextLv.Text, closed));
        Assert.NotEqual(12, Global.currLevel);
    }

    [Scenario]
    public void AbandoningPracticeFromThePausePanelReturnsToItsSceneAndReportsTheMission()
    {
        Open<PausePanelManager>("Older/Pause").OnPause();
        Host.Run(0.5f);
        // Game time stands still from here, yet the scene change must complete within the three
        // seconds allowed.
        Clock.Scale = 0f;

        Click("btnMain");

        Assert.True(Host.RunUntil(() => Global.preScene == "Splash", 3f));
        Assert.Equal("Game", Scene.Active.Name);
        Assert.Contains(Bridge.Calls, call => call.StartsWith("logMissionFailed") && call.Contains("interruption"));
    }
}
