/*
 * Gives the screens shared helpers that load widget packages, open controllers and stack the
 * interface camera. InitUI loads the common package, then creates the main controller and the
 * object pool where they do not exist yet. Helpers that open a screen first write what it will
 * show into DataCentre and then call UiMainController.Root, so the data travels through that
 * shared store and not through arguments.
 */
using Mirta.GameData;
using static Mirta.Ui.GlobalConstans;

/// <summary>What the screens share. This file: packages, navigation and the interface camera.</summary>
public static partial class UITool
{
    private const string ArsenalScene = "Arsenal upgrade";

    private static DataCentre Centre => DataCentre.Instance;

    public static void InitUI()
    {
        LoadPack(UIPackType.CommonPck);
        // Tested here because CreateKept makes a new kept object on every call.
        if (UiMainController.Instance is null)
            CreateKept<UiMainController>("MainController");
        EnsureObjectPool();
    }

    public static Mirta.ObjectPool EnsureObjectPool() => Mirta.ObjectPool.Instance ?? CreateKept<Mirta.ObjectPool>("ObjectPool");

    public static void LoadPack(UIPackType type) => WidgetPackages.Load(GetPackageNameByType(type));

    public static void RemovePack(UIPackType type) => WidgetPackages.Remove(GetPackageNameByType(type));

    public static void JumpWeaponShopByWeaponID(int weaponId, bool isPush)
    {
        // These fields are written before the controller opens, because the choice screen reads
        // the type and the index as it enters.
        Centre.showWeaponID = weaponId;
        Centre.showWeaponType = Centre.weaponData.GetWeaponDataById(weaponId, initAttribute: false, initCost: false).type;
        // IndexOf gives -1 for a weapon missing from its type's list; the pattern then fails and
        // the index set earlier stays. Weapon 12 in a list of 11, 12, 15 gives 1.
        if (Array.IndexOf(Centre.weaponData.GetWeaponArrayByWeaponType(Centre.showWeaponType), weaponId) is >= 0 and var index)
            Centre.showIndexInWeaponList = index;
        UiMainController.Root.OpenController(UITag.MainWeaponChoice, isPush);
    }

    public static void OpenWeaponModeScene(Action? overCallback) => GlobalDataSource.Instance.SwitchLoadScene(ArsenalScene, () =>
    {
        GlobalDataSource.Instance.PlayMainBGMusic();
        overCallback?.Invoke();
    });

    public static void OpenSecondaryConfirmation(string title, string content, Action? sureCallback)
    {
        // One shared record holds the question, so a second confirmation overwrites the title,
        // content and callback of the first.
        Centre.guideNPCDataSouce = new() { title = title, content = content, clickCallback = sureCallback };
        UiMainController.Root.OpenController(UITag.GuideNPCFrame, isPush: false);
    }

    /// <summary>Shows an advertisement, and gives the reward only if it was watched to its end.</summary>
    public static void AfterAdvertisement(Action reward) => kalvo.AdManager.instance.LoadAndShowRewardedAd(watched =>
    {
        if (watched)
            reward();
    });

    /// <summary>Pays a reward and opens the popup that shows it.</summary>
    public static void GrantAndShow(Type_Currency currency, int amount, CurrencyIconLevel picture = CurrencyIconLevel.Level2)
    {
        Centre.userData.SetCurrencyNumber(currency, amount);
        Centre.commonRewardData = new()
        {
            name = GetCurrencyNameByType(currency),
            iconPath = GetCurrencyIconByType(currency, picture),
            number = amount,
        };
        UiMainController.Root.OpenController(UITag.CommonReward, isPush: false);
    }

    /// <summary>Stacks the stage camera on each of these cameras that exists.</summary>
    public static void HandleUICamera(params ReadOnlySpan<Camera?> baseCameras)
    {
        if (StageCamera.Current is not { } stageCamera)
            return;
        foreach (Camera? baseCamera in baseCameras)
        {
            // The Contains test keeps a repeated call from stacking the stage camera twice.
            if (baseCamera.IsAlive() && !baseCamera.Stack.Contains(stageCamera))
                baseCamera.Stack.Add(stageCamera);
        }
    }

    private static T CreateKept<T>(string name) where T : Component, new()
    {
        SceneObject holder = new(name);
        holder.KeepAcrossScenes();
        return holder.Add<T>();
    }
}
