/*
 * Checks buying, equipping and upgrading rifles in the shop, along with sales, top-up offers and
 * free cash. Scenarios arrive at the menu, stock the shop, set an exact balance and then buy
 * through the widgets, so that the remaining balance proves what was charged. The first scenario
 * relies on BuyFirstRifle, which makes its purchases in a separate run and leaves them in a data
 * folder for the scenario to start on.
 */
using Common;
using MainInterface;
using Mirta.GameData;
using static Mirta.Ui.GlobalConstans;

namespace Ridgeline.Tests.Lobby;

public sealed class WeaponShopTests : ArmouryTest
{
    [Scenario]
    [InlineData(Plain)]
    [InlineData(Briefed)]
    public async Task TheFirstRifleIsBoughtEquippedAndUpgradedAndAllIsThereAfterARestart(int group)
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("ridgeline-shop-");
        (bool passed, string output) =
            await ScenarioProcess.RunApart(typeof(WeaponShopTests), nameof(BuyFirstRifle), data.FullName, $"{group}");
        Assert.True(passed, output);

        ArriveAtMenu(group, options: GameOptions with { DataFolder = data.FullName });

        // What remains of the separate run's balance after the rifle and one upgrade: 7 money, and
        // the 5 diamonds untouched.
        Assert.Equal((FirstRifle, (7, 5)), (Hub.equipmentWeaponID, Balance));
        Assert.Equal("Level 2", Go<UI_MainWeaponUpgrade>(OpenEquipped().m_BtnUpgradd).m_level.Text);
        // The session has to leave the temporary folder before that is deleted.
        Start(GameOptions);
        data.Delete(recursive: true);
    }

    [Scenario]
    [InlineData(Plain)]
    [InlineData(Briefed)]
    public void DiamondsAreSpentOnlyOnceConfirmedAndEitherRifleCanThenBeEquipped(int group)
    {
        ArriveAtMenu(group);
        // With this unlock level the price buttons are those of m_btn10: the grey one merely
        // explains, while the diamond one still sells.
        StockShop(rifle => rifle.unlockLevel = 2);
        SetBalance(Price, DiamondPrice);
        UI_WeaponBtnBuyDollarBullionChapter prices = SelectSecondRifle().m_Btn.m_btn10;

        Click(Go<UI_GuideNPC>(prices.m_btn_gray.m_down).m_btn_continue);
        // The first question is cancelled and asked again, so the unchanged balance below covers
        // both the refusal and the mere asking.
        Click(Go<UI_FrameSecond>(prices.m_btn_r.m_down).m_btn_cancel);
        UI_FrameSecond question = Go<UI_FrameSecond>(prices.m_btn_r.m_down);
        Assert.Equal((SecondRifle.name, "40", (Price, DiamondPrice)), (question.m_weapon_name.Text, question.m_spend.Text, Balance));
        UI_MainWeaponChoice rifles = Go<UI_MainWeaponChoice>(Go<UI_GetWeapon>(question.m_btn_play).m_btn);
        // Taking the prize equips the rifle, and the money stays whole because diamonds paid for
        // it.
        Assert.Equal((SecondRifle.id, (Price, 0)), (Hub.equipmentWeaponID, Balance));
        Assert.True(rifles.m_Btn.m_btn02.IsOnScreen);

        Click(((UI_ListWeaponButton)rifles.m_list.ItemAt(0)!).m_down);
        Click(rifles.m_Btn.m_btn03.m_down);
        // Equipping the first rifle again must leave the second one owned.
        Assert.Equal((FirstRifle, Type_WeaponGetState.Own), (Hub.equipmentWeaponID, StateOf(SecondRifle.id)));

        // Each Escape goes back one screen, so the order of this list matters. The wait lets one
        // screen arrive before the next key press.
        foreach (UITag screen in (UITag[])[UITag.MainWeaponFrame, UITag.EquipWeaponFrame, UITag.MainUI])
        {
            PressEscape();
            Run.WaitUntil(() => IsOpen(screen), $"{screen}");
        }
    }

    [Scenario]
    [InlineData(Plain, Type_Currency.Money)]
    [InlineData(Briefed, Type_Currency.Money)]
    [InlineData(Plain, Type_Currency.Diamond)]
    [InlineData(Briefed, Type_Currency.Diamond)]
    public void OneShortOfThePriceBuysNothingAndOffersATopUp(int group, Type_Currency currency)
    {
        ArriveAtMenu(group);
        StockShop();
        // One short in both currencies, so neither price can be paid whichever button is used.
        SetBalance(Price - 1, DiamondPrice - 1);
        UI_WeaponBtnBuyDollarBullionChapter prices = SelectSecondRifle().m_Btn.m_btn08;

        // Money is refused right at the price button, diamonds not until the question has been
        // confirmed.
        Click(currency == Type_Currency.Money ? prices.m_btn_l.m_down : Go<UI_FrameSecond>(prices.m_btn_r.m_down).m_btn_play);

        Assert.Equal((true, currency), (IsOpen(UITag.CurrencyAddFrame), Hub.currencyAddFrameData.currencyType));
        Assert.Equal((Type_WeaponGetState.NotOwned, (Price - 1, DiamondPrice - 1)), (StateOf(SecondRifle.id), Balance));
    }

    [Scenario]
    [InlineData(Plain, true)]
    [InlineData(Briefed, false)]
    public void AWeaponOnSaleCostsTheReducedPriceThatIsShown(int group, bool fromItsDetails)
    {
        ArriveAtMenu(group);
        // At 0.8 the price of 1500 becomes 1200, shown as 20% off, and leaves 300 of the balance.
        StockShop(rifle => rifle.actualProportion = 0.8f);
        SetBalance(Price, 0);
        UI_MainWeaponFrame shop = OpenShop();
        Assert.Equal((SecondRifle.name, "20%"), (shop.m_name.Text, shop.m_BtnSniper.m_off.m_title.Text));

        // The front page and the details show the same set of price buttons, so one case buys from
        // each.
        UI_WeaponBtnBuyDollarBullionChapter sale = (fromItsDetails ? Go<UI_MainWeaponChoice>(shop.m_detail).m_Btn : shop.m_btn).m_btn09;
        Assert.Equal(("1,200", "1,500", "20%"), (sale.m_btn_l.m_title.Text, sale.m_btn_l.m_off_2.m_off.Text, sale.m_off_2.m_title.Text));
        Go<UI_GetWeapon>(sale.m_btn_l.m_down);

        // Buying the weapon also ends its sale, which sets the discount id back to 0.
        Assert.Equal((Type_WeaponGetState.Own, (300, 0), 0), (StateOf(SecondRifle.id), Balance, Hub.currentDiscountWeaponID));
    }

    [Scenario]
    public void ASaleOfAWeaponThatIsNoLongerSoldShowsAnEmptyFrontPage()
    {
        // The sale set up next names id 999, for which the shop has nothing to show. The page must
        // still open, with an empty name and no discount marks on the four types.
        ArriveAtMenu(Plain);
        (Hub.currentDiscountWeaponID, Hub.discount) = (999, 0.2f);

        UI_MainWeaponFrame shop = OpenShop();

        Assert.Equal(("", 0), (shop.m_name.Text, shop.m_btn.m_btn_type.Page));
        Assert.All(
            [shop.m_BtnPistol, shop.m_BtnShotgun, shop.m_BtnAssault, shop.m_BtnSniper],
            type => Assert.Equal(0, type.m_off.m_c1.Page));

        Click(shop.m_detail);
        // Gives a wrongly opened detail screen time to appear before it is ruled out.
        Run.Wait(1f);
        Assert.Equal((true, false), (IsOpen(UITag.MainWeaponFrame), IsOpen(UITag.MainWeaponChoice)));
    }

    [Scenario]
    [InlineData(Plain, false)]
    [InlineData(Plain, true)]
    [InlineData(Briefed, false)]
    [InlineData(Briefed, true)]
    public void FreeCashIsPaidOnlyForAWatchedAdvertisement(int group, bool skips)
    {
        ArriveAtMenu(group);
        SetBalance(0, 0);

        Click(OpenEquipped().m_n26);
        SitThroughAdvertisement(skips);

        // The whole amount and the reward popup come with a full watch; a skipped one brings
        // neither.
        Assert.Equal((!skips, (skips ? 0 : GlobalDataSource.GetMoneyNumber(), 0)), (IsOpen(UITag.CommonReward), Balance));
    }

    /// <summary>
    /// Runs separately by name and leaves a bought, equipped and once upgraded rifle in dataFolder.
    /// The player starts unarmed, which is why Play leads to the guide and then to the shop.
    /// </summary>
    private void BuyFirstRifle(string dataFolder, string group)
    {
        ArriveAtMenu(Numbers.ParseInt(group), options: GameOptions with { DataFolder = dataFolder }, isArmed: false);
        StockShop();
        // Enough for the rifle and one upgrade, with 7 over. The odd remainder shows up a wrong
        // charge at either step.
        SetBalance(Price + PartPrice + 7, 5);

        Click(Go<UI_GuideNPC>(View<UI_MainInterface>().m_BtnPlay).m_btn_continue);
        UI_WeaponBtnBuyDollarSmall buy = View<UI_MainWeaponChoice>().m_Btn.m_btn08.m_btn_l;
        // The guide's arrow must hang on the very button that buys the rifle.
        Assert.Equal(("1,500", buy), (buy.m_title.Text, View<UI_GuideArrow>().Parent));
        // For this first purchase the prize leads on to the map and not back to the weapon choice.
        Go<UI_MapFrame>(Go<UI_GetWeapon>(buy.m_down).m_btn);
        Assert.Equal((FirstRifle, (PartPrice + 7, 5)), (Hub.equipmentWeaponID, Balance));

        // Opens the upgrade screen directly instead of finding the way there from the map.
        UiMainController.Root.OpenController(UITag.MainWeaponUpgrade, isPush: true);
        Click(View<UI_MainWeaponUpgrade>().m_Btn.m_btn08.m_btn_l.m_down);
    }
}
