using static Mirta.Ui.GlobalConstans;

/// <summary>What the screens share. This file: packages, navigation and the interface camera.</summary>
public static partial class UITool
{
    private const string ArsenalScene = "Arsenal upgrade";

    private static DataCentre Centre => DataCentre.Instance;

    public static void InitUI()
    {
        LoadPack(UIPackType.CommonPck);
        if (UiMainController.Instance is null)
            CreateKept<UiMainController>("MainController");
        if (Mirta.ObjectPool.Instance is null)
            CreateKept<Mirta.ObjectPool>("ObjectPool");
    }

    public static void LoadPack(UIPackType type) => WidgetPackages.Load(GetPackageNameByType(type));

    public static void RemovePack(UIPackType type) => WidgetPackages.Remove(GetPackageNameByType(type));

    public static void JumpWeaponShopByWeaponID(int weaponId, bool isPush)
    {
        Centre.showWeaponID = weaponId;
        Centre.showWeaponType = Centre.weaponData.GetWeaponDataById(weaponId, initAttribute: false, initCost: false).type;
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
        Centre.guideNPCDataSouce = new() { title = title, content = content, clickCallback = sureCallback };
        UiMainController.Root.OpenController(UITag.GuideNPCFrame, isPush: false);
    }

    /// <summary>Stacks the stage camera on each of these cameras that exists.</summary>
    public static void HandleUICamera(params ReadOnlySpan<Camera?> baseCameras)
    {
        if (StageCamera.Current is not { } stageCamera)
            return;
        foreach (Camera? baseCamera in baseCameras)
        {
            if (baseCamera.IsAlive() && !baseCamera.Stack.Contains(stageCamera))
                baseCamera.Stack.Add(stageCamera);
        }
    }

    private static void CreateKept<T>(string name) where T : Component, new()
    {
        SceneObject holder = new(name);
        holder.KeepAcrossScenes();
        holder.Add<T>();
    }
}
