using kalvo;
using Mirta.GameData;
using Mirta.Ui;
using TimeLimitedActivities;

/// <summary>A window that sells one weapon below its price, and asks before it lets the player go.</summary>
public abstract class WeaponOfferScreen : UiScreenController
{
    private ModelPicture? s_renderImage;

    public override UILayer layer => UILayer.Overlay;

    protected static DataCentre Centre => DataCentre.Instance;

    protected Subscriptions Listeners { get; } = new();
    protected int s_weaponID { get; private set; }

    /// <summary>The full price.</summary>
    protected Data_Currency s_data_Currency { get; private set; }

    /// <summary>The price in that currency, or the weapon's first if it has none in it.</summary>
    protected static Data_Currency PriceIn(Type_Currency currency, Data_Weapon weapon)
    {
        Data_Currency[] prices = weapon.currencyArray ?? [];
        return prices.FirstOrDefault(price => price.type == currency, prices.FirstOrDefault());
    }

    /// <summary>The weapon is presented once the lobby is back.</summary>
    protected static void LeaveBattle()
    {
        Centre.isNewGetWeapon = true;
        TargetManager.Current.mediator.OnGameOver();
    }

    /// <summary>A weapon of a later chapter is sold for diamonds.</summary>
    protected virtual Data_Currency GetWeaponBuyCurrencyData(Data_Weapon weapon) =>
        PriceIn(Player.instance.unlockChapterId < weapon.minChapter ? Type_Currency.Diamond : Type_Currency.None, weapon);

    protected void Offer(int weaponId, TextWidget title, GraphWidget preview, UI_HaggleCommonBtn buyButton)
    {
        Data_Weapon weapon = Centre.weaponData.GetWeaponDataById(weaponId, initAttribute: false, initCost: true);
        (s_weaponID, s_data_Currency) = (weaponId, GetWeaponBuyCurrencyData(weapon));
        title.Text = $"{weapon.name} {UITool.GetWeaponTypeShowByType(weapon.type)}";
        buyButton.m_off_txt.Text = UITool.AmountText((int)s_data_Currency.value);
        buyButton.m_money.Address = UITool.GetCurrencyIconByType(s_data_Currency.type, UITool.CurrencyIconLevel.Level0);
        buyButton.m_ani_money.Address = buyButton.m_money.Address;

        WeaponDefine row = DataManager.Instance.csvData.GetWeaponByid(weaponId)!;
        s_renderImage = BattleDataSource.Instance.CreatWeaponModel(
            weaponId, preview, mirta.Utils.GetVector3(row.ShowPointPos01), mirta.Utils.GetVector3(row.ShowPointRotate01));
        Listeners.Add("MessageName_BuyOverUpdate", BuyOverUpdate);
    }

    protected virtual void BuyOverUpdate()
    {
        Close();
        MessageBus.Broadcast("OpeningOfAShowPlay");
        Centre.showWeaponID = s_weaponID;
    }

    protected override void OnExit()
    {
        s_renderImage?.Dispose();
        s_renderImage = null;
        Listeners.Clear();
    }
}
