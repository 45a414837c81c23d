/*
 * Checks the attribute bars and requirement tips of a weapon without playing a level. The
 * constructor loads the tables and the widget package, creates the view and enters a test rifle
 * with 2500 damage and a reload of 1.2 seconds. Each scenario then passes gains or needs to the
 * component and reads pages, values and texts from the widgets. Bars and Tips share one order, so
 * index 0 is damage and index 5 reload in both.
 */
using MainInterface;
using Mirta.GameData;
using Ridgeline.Engine.Widgets;
using static Mirta.Ui.GlobalConstans;

namespace Ridgeline.Tests.Screens;

public sealed class AttributeBarTests : GameTest
{
    private readonly UI_WeaponAttribute view;
    private readonly WeaponAttributeComponent bars;

    public AttributeBarTests()
    {
        Start(GameOptions);
        TestTables.UseShipped();
        UITool.InitUI();
        // The package has to be loaded before a widget can be created from it.
        UITool.LoadPack(UIPackType.MainInterfacePck);
        view = (UI_WeaponAttribute)WidgetPackages.Create(MainInterfacePck, "WeaponAttribute")!;
        bars = new(view);
        Data_Attribute[] attributes = [new(1, 0, new(Type_Attribute.Hurt, 2500f)), new(2, 0, new(Type_Attribute.Reload, 1.2f))];
        bars.OnEnter(new(1, "Test rifle", Type_Weapon.Sniper, Type_WeaponGetState.Own, false, 1, 1, 1f)
        {
            partArray = [new(Type_WeaponPart.Muzzle, attributes)],
        });
    }

    // In the order of the sums: hurt, attack range, speed, range, magazine, reload.
    private Panel[] Bars => [.. view.m_list.Children.OfType<Panel>()];
    private UI_AttributesRequirements[] Tips => [.. view.m_main_2.m_list.Children.OfType<UI_AttributesRequirements>()];

    [Scenario]
    public void AGainShowsOnlyWhereItIsNotNothingAndTheBarsAreNotClamped()
    {
        // Damage has a gain of 0 and speed has no entry at all; both must end on page 0, the one
        // without a gain.
        bars.ShowOffsetData([new(Type_Attribute.Hurt, 0f), new(Type_Attribute.Range, 2f)]);

        var (hurt, range) = ((UI_AttributesGroup)Bars[0], (UI_AttributesGroup)Bars[3]);
        // 2500 damage gives a bar value of 125, which is kept as it is and not cut off at 100.
        Assert.Equal((0, 125f, "2500"), (hurt.m_weapon_bar.Page, hurt.m_bar_orange.Value, hurt.m_text.Text));
        Assert.Equal((2, "2x", 10f), (range.m_weapon_bar.Page, range.m_add.Text, range.m_bar_green.Value));
        Assert.Equal(0, ((UI_AttributesGroup)Bars[1]).m_weapon_bar.Page);
    }

    [Scenario]
    public void TipsGradeTheUpgradedWeaponWithAShorterReloadAsBetterAndHideWhatTheLevelDoesNotAsk()
    {
        bars.ShowOffsetDataTip(
            Type_ModelLevel.Primary,
            [new(Type_Attribute.Reload, 2f), new(Type_Attribute.Hurt, 1000f)],
            [new(Type_Attribute.Reload, 1.5f), new(Type_Attribute.Hurt, 3000f)],
            [new(Type_Attribute.Hurt, 300f), new(Type_Attribute.Hurt, 300f)]);
        // Entries of one type add up: 2500 + 300 + 300 = 3100 passes the recommended 3000. For
        // reload less is better, so 1.2 beats 1.5, and the title shows the recommended value.
        Assert.Equal((1, 1, "1.50s"), (Tips[0].m_Att.Page, Tips[5].m_Att.Page, Tips[5].m_title.Text));
        Assert.Equal((true, false), (Tips[0].Visible, Tips[2].Visible));

        // Without gains 2500 lies between the need of 1000 and the recommended 3000, which grades
        // 2. Reload is no longer asked, so its tip from the first call must disappear.
        bars.ShowOffsetDataTip(Type_ModelLevel.Primary, [new(Type_Attribute.Hurt, 1000f)], [new(Type_Attribute.Hurt, 3000f)], []);
        bars.ShowSelfData();

        Assert.Equal((2, false, 1), (Tips[0].m_Att.Page, Tips[5].Visible, view.m_main.Page));
    }
}
