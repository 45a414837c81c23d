/*
 * Checks what the map offers when the weapon in hand does not meet a level's demands. A scenario
 * opens the map, writes the demands into the shared Levels rows with AskForDamage or directly, and
 * calls PressPlay to bring up the check popup. Offers and Choose then read and press the popup's
 * buttons by caption. AssertSetOffWith confirms that a level was started with the expected weapon
 * and that its energy was paid.
 */
using Common;
using kalvo;
using MainInterface;
using Mirta.GameData;
using static Mirta.Ui.GlobalConstans;

namespace Ridgeline.Tests.Lobby;

public sealed class WeaponCheckTests : LobbyTest
{
    /// <summary>
    /// Looked up anew on each use, because the popup is closed and opened again within scenarios.
    /// </summary>
    private static UI_MapAttributesFrame Check => View<UI_MapAttributesFrame>();
    private static float Damage => DamageOf(Hub.weaponData.GetWeaponDataById(FirstRifle, initAttribute: true, initCost: false));
    /// <summary>
    /// The damage the rifle would reach fully upgraded, against its present damage above.
    /// </summary>
    private static float BestDamage => DamageOf(Hub.weaponData.GetMaxWeaponDataById(FirstRifle));
    /// <summary>
    /// Sorted from left to right, so the expected arrays fix the order of the buttons as well as
    /// their captions.
    /// </summary>
    private static string[] Offers =>
        [.. Check.Children.OfType<UI_FrameCommonBtn>().Where(button => button.CanBePressed).OrderBy(button => button.X).Select(Caption)];

    [Scenario]
    [InlineData(Plain)]
    [InlineData(Briefed)]
    public void TheOffersFollowHowFarTheWeaponFallsShort(int group)
    {
        ArriveAtMenu(group);
        OpenMap();
        (float Need, float Recommended, string[] Offers)[] cases =
        [
            (Damage, BestDamage, ["Upgrade", "Play"]),
            (Damage, BestDamage + 1f, ["Arsenal", "Play"]),
            (Damage + 1f, BestDamage, ["Upgrade", "Arsenal"]),
            (Damage + 1f, BestDamage + 1f, ["Arsenal"]),
        ];

        // Two comparisons make the four cases. Play is offered when Damage reaches the need, and
        // Upgrade when BestDamage reaches the recommendation. With the need at Damage and the
        // recommendation at BestDamage + 1, upgrading cannot suffice, which leaves Arsenal and
        // Play.
        foreach ((float need, float recommended, string[] offers) in cases)
        {
            AskForDamage(need, recommended);
            PressPlay();
            Assert.Equal(offers, Offers);
            Assert.Equal(need > Damage ? 1 : 0, View<UI_MapAttributeFrame>().m_require.Page);
            // The row tells the two shortfalls apart: 2 for falling below the need, 1 for falling
            // below the recommendation alone.
            Assert.Equal(need > Damage ? 2 : 1, View<UI_MapAttribute>().m_require.Page);
            // Escape must close the popup but keep the map, from which the next case presses Play
            // again.
            PressEscape();
            Assert.Equal((false, true), (IsOpen(UITag.MapAttributesFrameAni), IsOpen(UITag.MapFrame)));
        }

        // Being asked and backing out four times must not have cost energy.
        Assert.True(User.IsFullStrength);
    }

    [Scenario]
    [InlineData(Plain, "Upgrade")]
    [InlineData(Plain, "Arsenal")]
    [InlineData(Briefed, "Upgrade")]
    [InlineData(Briefed, "Arsenal")]
    public void TheAdviceLeadsToTheWeaponScreensAndEscapeLeadsBack(int group, string offer)
    {
        ArriveAtMenu(group);
        OpenMap();
        // A need equal to BestDamage is out of reach now but not after upgrading, so both Upgrade
        // and Arsenal are on offer.
        AskForDamage(BestDamage, BestDamage);
        PressPlay();

        Choose(offer);
        UITag screen = offer == "Upgrade" ? UITag.MainWeaponUpgrade : UITag.MainWeaponChoice;
        Assert.Equal((true, false), (IsOpen(screen), IsOpen(UITag.MapAttributesFrameAni)));
        Run.Wait(1f);
        // A popup left open would take the Escape meant for the weapon screen.
        Screens.DismissPopup();
        PressEscape();

        Assert.True(IsOpen(UITag.MapFrame));
        Assert.True(User.IsFullStrength);
    }

    [Scenario]
    [InlineData(Plain)]
    [InlineData(Briefed)]
    public void AWeaponThatIsOnlyBelowTheRecommendationMayPlayAnyway(int group)
    {
        ArriveAtMenu(group);
        OpenMap();
        // Damage exactly equal to the need counts as enough.
        AskForDamage(Damage, BestDamage);
        PressPlay();

        Choose("Play");

        AssertSetOffWith(FirstRifle);
    }

    [Scenario]
    [InlineData(Plain)]
    [InlineData(Briefed)]
    public void AWatchedAdvertisementLendsTheRecommendedWeaponAtItsBest(int group)
    {
        ArriveAtMenu(group);
        OpenMap();
        // One above BestDamage rules out the player's own rifle even when upgraded, so a stronger
        // one has to be lent.
        AskForDamage(BestDamage + 1f, BestDamage + 1f);
        PressPlay();
        // The popup gives just a name, so the id comes from the weapon table; Single fails if the
        // name is missing or repeated there.
        Data_Weapon shown = Hub.weaponData.GetMaxWeaponDataById(Tables.Weapon.Single(row => row.name == Check.m_weapon_name.Text).id);
        Assert.True(DamageOf(shown) > BestDamage);

        Click(Check.m_btn_ad);
        SitThroughAdvertisement(skips: true);
        Assert.False(HasSetOff);
        Click(Check.m_btn_ad);
        SitThroughAdvertisement(skips: false);

        AssertSetOffWith(shown.id);
        Assert.Equal(DamageOf(shown), WeaponAttributeData.instance.GetWeaponAttributeValue(Type_Attribute.Hurt));
        // The weapon is lent and not equipped, unlike the pistol in the next scenario.
        Assert.Equal(FirstRifle, Hub.equipmentWeaponID);
    }

    [Scenario]
    [InlineData(Plain)]
    [InlineData(Briefed)]
    public void TheWrongTypeOfWeaponIsSwappedForAnOwnedOneOfTheRightType(int group)
    {
        ArriveAtMenu(group);
        // The rifle in hand fits neither type, and as no fitting weapon is owned yet, Arsenal is
        // the sole offer.
        foreach (LevelDefine level in Levels)
            level.fittedWeapon = [(int)Type_Weapon.Shotgun, (int)Type_Weapon.Pistol];
        OpenMap();
        PressPlay();
        Assert.Equal(["Arsenal"], Offers);
        // One row per accepted type, with the joining word on the second.
        Assert.Equal(["", "or"], Check.m_list.Children.Cast<UI_MapAttributeFrame>().Select(row => row.m_or.Text));
        Click(Check.m_close);

        int pistol = Hub.weaponData.GetWeaponArrayByWeaponType(Type_Weapon.Pistol)[0];
        // Owning a pistol is what turns the next attempt's offer into Equip.
        Hub.weaponData.SetWeaponGetState(pistol, Type_WeaponGetState.Own);
        PressPlay();
        Choose("Equip");

        AssertSetOffWith(pistol);
        Assert.Equal(pistol, Hub.equipmentWeaponID);
    }

    private static float DamageOf(Data_Weapon weapon) =>
        UITool.GetWeaponIntegrationAttribute(weapon).Single(sum => sum.type == Type_Attribute.Hurt).value;

    /// <summary>
    /// The button has three texts, of which exactly one must be shown; otherwise Single throws.
    /// </summary>
    private static string Caption(UI_FrameCommonBtn button) =>
        new[] { button.m_title, button.m_play_2, button.m_equip }.Single(text => text.IsShown).Text;

    /// <summary>
    /// The three arrays run in parallel, one entry per attribute. The need goes into
    /// NoEntryAttributeValueData and the recommendation into AttributeValueData, on all levels, so
    /// it does not matter which one is pressed.
    /// </summary>
    private static void AskForDamage(float need, float recommended)
    {
        foreach (LevelDefine level in Levels)
        {
            level.AttributeTypeData = [(int)Type_Attribute.Hurt];
            (level.NoEntryAttributeValueData, level.AttributeValueData) = ([need], [recommended]);
        }
    }

    private static void AssertSetOffWith(int weaponId)
    {
        Assert.Equal((true, weaponId), (HasSetOff, WeaponAttributeData.instance.CurrentUseWeaponID));
        // Holds if the player had full energy before setting off.
        Assert.Equal(User.StrengthMax - Hub.useEnergy, User.Strength);
    }

    private void PressPlay()
    {
        Click(View<UI_MapLevel>().m_level);
        Click(View<UI_MapContent>().m_BtnPlay);
        Hands.React();
    }

    private void Choose(string offer) =>
        Click(Check.Children.OfType<UI_FrameCommonBtn>().Single(button => button.IsShown && Caption(button) == offer));
}
