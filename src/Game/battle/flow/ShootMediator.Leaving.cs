/*
 * Holds the ways out of a battle: next level, replay, and return to the weapon scene. Each public
 * exit prepares the screens and hands its last action to Leave, directly or through Quit. Leave
 * blocks any further settlement, waits frame by frame until doQuitWork reports that the battle is
 * cleared, and then runs that action. After a quit, the scene switch's callback calls
 * ReturnMapFromLevel, which opens the lobby screens.
 */
using System.Collections;
using kalvo;
using KxCore;
using Mirta.GameData;
using Mirta.Ui;
using Ridgeline.Engine.Tweens;
using GlobalConstans = Mirta.GlobalConstans;

public sealed partial class ShootMediator
{
    private static DataCentre Centre => DataCentre.Instance;
    private static UIBaseController<Panel> Screens => UiMainController.Root;

    /// <summary>Goes straight on to the level that is selected in the current mode.</summary>
    public void NextLevel()
    {
        CoverBattle();
        if (Centre.selectLevelData is not { } selection)
            return;
        Data_SelectModel mode = selection.GetModel(Centre.chapterId, Centre.modeLevelType);
        int levelId = selection.JumpSelectModel(Centre.chapterId, Centre.modeLevelType, mode.selectIndex).levelId;
        // Zero means that there is no level to go on to.
        if (levelId == 0)
            return;
        Leave(() =>
        {
            // Assigned inside the action, so the current level keeps its old value until the
            // battle has been cleared.
            Global.currLevel = levelId;
            Lasting.BeforeEnterLevel();
        });
    }

    /// <summary>Pays for another try, which starts once the payment has been shown.</summary>
    public void ReplayLevelAndSetStrength()
    {
        Lasting.SpendLevelEnergy();
        // The listener is what calls ReplayLevel back once the payment has been shown. With no
        // listener nobody would, so the replay starts directly.
        if (!MessageBus.HasListeners(GlobalDataSource.EnergySpentEvent))
        {
            ReplayLevel();
            return;
        }

        // Stays open until ReplayLevel closes it.
        Screens.OpenController(UITag.Mask, isPush: false);
        MessageBus.Broadcast<int, Action?>(GlobalDataSource.EnergySpentEvent, Centre.useEnergy, ReplayLevel);
    }

    public void ReplayLevel()
    {
        Screens.CloseController(UITag.Mask);
        Screens.CloseController(UITag.BattlePause);
        CoverBattle();
        Leave(() =>
        {
            Battle.IsReplayStage = true;
            // The replay is logged only if the level could be loaded.
            if (GlobalDataSource.TryLoadLevel(Global.currLevel))
                GMS.instance.LogLevelReplay(Global.currLevel);
        });
        GameView.IsOpenWindEnter = ShootView.IsOpenWindScrene;
        Player.instance.RecordLevelReplayCount(Global.currLevel);
    }

    /// <summary>Leaves the battle for the weapon scene.</summary>
    public void OnGameOver()
    {
        Tween.CancelAll();
        Screens.ClearControllerStack();
        Centre.titleState = TitleState.TopLevel;
        Quit();
    }

    /// <summary>
    /// Unlike OnGameOver, this keeps the controller stack and the title state.
    /// </summary>
    public void OnFailToQuit()
    {
        Tween.CancelAll();
        Quit();
    }

    /// <summary>The older fail panel's retry. It only quits: <paramref name="job"/> is not run.</summary>
    public void OnReplay(Action? job)
    {
        Quit();
        GameView.IsOpenWindEnter = ShootView.IsOpenWindScrene;
    }

    public void ReturnMapFromLevel(string sceneName)
    {
        GlobalDataSource.RestoreLobbyPacks();
        Screens.AddControllerStack(UITag.MainUI);
        Screens.OpenController(UITag.Main_Title, isPush: false);
        OpenWeaponScreen();
        MessageBus.Broadcast("BATTLE_END", Player.instance.s_primaryMaxLevel);
    }

    private static void OpenWeaponScreen()
    {
        // Tested first, so with no weapon equipped the new-weapon flag is left standing for a
        // later visit.
        if (Centre.equipmentWeaponID == 0)
        {
            UITool.JumpWeaponShopByWeaponID(GlobalConstans.NormalGun, isPush: false);
        }
        else if (Centre.isNewGetWeapon)
        {
            // Cleared before the screen opens, so one new weapon is presented once.
            Centre.isNewGetWeapon = false;
            Screens.AddControllerStack(UITag.EquipWeaponFrame);
            Screens.OpenController(UITag.GetWeapon, isPush: false);
        }
        else
        {
            Screens.OpenController(UITag.EquipWeaponFrame, isPush: false);
        }
    }

    private static void CoverBattle()
    {
        Battle.CloseBattleUI();
        // The action is passed on, not called here.
        GlobalDataSource.OpenLoading(new() { overAction = StaticObjectManager.CanAllowSceneActivation });
    }

    private void Quit() => Leave(() =>
    {
        Lasting.IsInLevel = false;
        Lasting.SwitchLoadScene(SceneName.Arsenal_upgrade, () =>
        {
            Lasting.PlayMainBGMusic();
            ReturnMapFromLevel(SceneName.Arsenal_upgrade);
        });
    });

    /// <summary>The field runs on until the next scene replaces it, and must not open a settlement in the meantime.</summary>
    private void Leave(Action then)
    {
        // Makes later calls to MatchEndWithEvent and ChangeRoundWave return at once. A settlement
        // that is already scheduled is not stopped by this, so the delayed calls are cancelled as
        // well.
        isMatchEnd = true;
        matchEndCalls.ForEach(kalvo.Game.CancelCall);
        BattleSupCore.Instance.Stop();
        // A final shot hides the layers, and otherwise only a settlement shows them again.
        Screens.SetAllLayerAcitve(true);
        Core.MainTask.addFrameTask(Steps());

        IEnumerator Steps()
        {
            // A missing delegate yields null, which counts as not done, so the wait goes on until
            // one is set and returns true. It is called again every frame and must tolerate that.
            while (doQuitWork?.Invoke() != true)
                yield return null;
            // Collects after the quit work, when the battle's objects may have been let go, and
            // before the next scene is requested.
            GC.Collect();
            StaticObjectManager.safeReuse();
            then();
        }
    }
}
