using Mirta.GameData;
using Mirta.Ui;

/// <summary>A screen over the showcase that sells something: money buys at once, diamonds after a confirmation.</summary>
public abstract class WeaponSaleScreen : UiScreenController
{
    public override UILayer layer => UILayer.Noraml;

    protected static DataCentre Centre => DataCentre.Instance;
    protected static WeaponData Weapons => Centre.weaponData;

    protected Subscriptions Listeners { get; } = new();

    /// <summary>Has the new weapon celebrated.</summary>
    protected static void Present(int weaponId)
    {
        Centre.showWeaponID = weaponId;
        UiMainController.Root.OpenController(UITag.GetWeapon, isPush: false);
    }

    protected override void OnEnter()
    {
        Listeners.Add<Type_Currency>(CommonButtonGroup.BuyEvent, Buy);
        Listeners.Add(CommonButtonGroup.BuyConfirmEvent, BuyConfirm);
        Listeners.Add("MessageName_BuyOverUpdate", BuyOverUpdate);
    }

    protected override void OnExit() => Listeners.Clear();

    protected abstract void Buy(Type_Currency currency);

    /// <summary>After a successful payment.</summary>
    protected abstract void BuyOverUpdate();

    /// <summary>Tells the confirmation what is being bought.</summary>
    protected abstract void NameGoods(FrameSecondDataSouce confirmation);

    private void BuyConfirm()
    {
        NameGoods(Centre.frameSecondDataSouce);
        GlobalDataSource.Instance.frameSecondOverCallback = static _ => UiMainController.Root.CloseController(UITag.FrameSecondAni);
        UiMainController.Root.OpenController(UITag.FrameSecondAni, isPush: false);
    }
}
