using Ridgeline.Engine.Storage;
using kalvo;
using Kx.Data;
using Mirta;
using Mirta.GameData;
using SceneReplay;

public sealed partial class GlobalDataSource
{
    /// <summary>Broadcast with the energy spent and what to do once that has been shown, if anything.</summary>
    public const string EnergySpentEvent = "Player_power_ani";

    private const int EntryArm = 1;
    private const int EntryEquipment = 100;

    private const string MissingFieldText = "This level could not be opened, as part of it is missing from the game's files; " +
        "your progress and energy are kept, and installing the game again should mend it.";

    private const string DamagedFieldText = "This level could not be opened, as part of it is damaged in the game's files; " +
        "your progress and energy are kept, and installing the game again should mend it.";

    /// <summary>What entering the level now loading took, to be given back should its field not load.</summary>
    private int energySpentOnEntry;

    private int unusableFieldCount;

    /// <summary>Enters the current level, by way of the boss entrance or with a lent weapon where its mode asks for that.</summary>
    public void BeforeEnterLevel()
    {
        if (Centre.modeLevelType == Type_ModelLevel.Spec)
        {
            enterBossLevel = true;
            Screens.CloseController(UITag.Main_Title);
            Screens.OpenController(UITag.BattleEntranceBoss, isPush: true);
            return;
        }

        LendTrialWeapon();
        EnterLevelAndSetStrength();
    }

    public void EnterLevelAndSetStrength()
    {
        SpendLevelEnergy();
        MessageBus.Broadcast<int, Action?>(EnergySpentEvent, Centre.useEnergy, null);
        EnterLevel();
    }

    public void EnterLevel()
    {
        Screens.CloseController(UITag.Mask);
        Screens.CloseController(UITag.MapFrame);
        Screens.CloseController(UITag.Main_Title);
        OpenLoading(new() { startAction = RemoveLobbyPacks, overAction = ReleaseField });
        Centre.needAttributeArray = null;
        Centre.recommendAttributeArray = null;
        IsInLevel = true;
        TryLoadLevel(Tables.GetChallengeDataByID(currentLevelID)!.ID);
    }

    /// <summary>Lets play begin, once the player has left the level intro.</summary>
    public void LevelStart()
    {
        MessageBus.Broadcast("OpeningOfAShowPlay");
        MessageBus.Broadcast("TargetBeginMove");
        TargetManager targets = BattleDataSource.Instance.targetManager;
        targets.OpenHideTargetInRound(targets.GetCurRound());
    }

    /// <summary>Tries the level again, or offers energy when there is too little.</summary>
    public void Replay()
    {
        if (Centre.userData.Strength < Centre.useEnergy)
        {
            GMS.instance.LogEnergyEnterLevel();
            Screens.OpenController(UITag.PowerPurchasing, isPush: false);
            return;
        }

        GMS.instance.LogLevelResult(currentLevelID, "replay", BattleDataSource.Instance.CostBulletCount);
        GMS.instance.LogLevelReplay(currentLevelID);
        if (TargetManager.Instance(null)?.mediator is not { } mediator)
            return;
        ReplayManager.UploadAbandonedBattle();
        mediator.ReplayLevelAndSetStrength();
    }

    internal static void OpenLoading(Loading_Control.Data actions)
    {
        UITool.LoadPack(UIPackType.LoadingPck);
        Centre.loadingData = actions;
        Screens.OpenController(UITag.Loading, isPush: false);
    }

    /// <summary>False while another entry is under way.</summary>
    internal static bool TryLoadLevel(int levelId)
    {
        if (PrventMultipleCall.entry())
            return false;
        PlayerProxy proxy = BattleDataSource.Instance.playerProxy;
        proxy.create(EntryArm, EntryEquipment, EntryEquipment, EntryEquipment, levelId, proxy.curHand, null);
        StaticObjectManager.LoadBattleField(levelId);
        return true;
    }

    internal void SpendLevelEnergy()
    {
        Centre.useEnergy = Tables.GetLevelByID(currentLevelID)!.UseEnergy;
        int before = Centre.userData.Strength;
        Centre.userData.AddStrength((sbyte)-Centre.useEnergy, canOverflow: false);
        energySpentOnEntry = before - Centre.userData.Strength;
    }

    internal void OnLevelFieldLoaded() => energySpentOnEntry = 0;

    /// <summary>Gives back what entering took and brings the lobby back, telling the player why.</summary>
    internal void OnLevelFieldUnusable(int levelId, bool isDamaged)
    {
        Centre.userData.AddStrength((sbyte)energySpentOnEntry, canOverflow: true);
        energySpentOnEntry = 0;
        IsInLevel = false;
        PrventMultipleCall.reset();
        Screens.CloseController(UITag.Loading);
        Screens.ClearControllerStack();
        // A notice of a kind is told once a run, and the player hears of every entry that fails.
        StorageNotices.Tell($"level {levelId}, entry {++unusableFieldCount}", isDamaged ? DamagedFieldText : MissingFieldText);
        LoadLobbyScene(null, OnLoadSceneComplete);
    }

    private static void LendTrialWeapon()
    {
        if (Centre.modeLevelType == Type_ModelLevel.Daily && Centre.dailyWeaponID is not 0 and var dailyWeapon)
            Lend(dailyWeapon, GlobalConstans.GunPartLevel_Max);
        else if (Centre.modeLevelType == Type_ModelLevel.Primary && Centre.IsBeginner)
            Lend(GlobalConstans.AttemptGun_FirstGame, GlobalConstans.AttemptGunPartLevel_FirstGame);

        static void Lend(int weaponId, int partLevel) => UITool.CreatTrialWeapon(weaponId, partLevel, partLevel, partLevel, partLevel);
    }

    private static void RemoveLobbyPacks()
    {
        UITool.RemovePack(UIPackType.MainInterfacePck);
        UITool.RemovePack(UIPackType.TimeLimitedActivitiesPck);
    }

    private static void ReleaseField()
    {
        StaticObjectManager.CanAllowSceneActivation();
        UITool.LoadPack(UIPackType.BattlePck);
    }
}
