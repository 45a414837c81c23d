/*
 * Drives the weapon workshop through its widgets and checks prices, damage figures, requirement
 * grades and the 3D view. The scenarios enter the menu, open the equipped weapon's frame and, from
 * there, go on to the workshop. The price scenarios stock the shop and set an exact balance first,
 * so a wrong charge shows up in the figures or in a purchase that fails. Widgets are looked up
 * anew through the static properties at each use, so the assertions read the screen as it stands
 * after the last click.
 */
using Common;
using MainInterface;
using Mirta.GameData;
using Ridgeline.Engine.Widgets;

namespace Ridgeline.Tests.Lobby;

public sealed class WeaponUpgradeTests : ArmouryTest
{
    /// <summary>
    /// The rows index both the attribute list and the list of requirement tips, so the two must
    /// keep the same order.
    /// </summary>
    private const int DamageRow = 0;
    private const int ZoomRow = 3;
    private const int ReloadRow = 5;
    /// <summary>
    /// Picks the part's button in the workshop list and also the child of PointList_H where the
    /// camera stops.
    /// </summary>
    private const int Scope = 2;

    private static UI_MainWeaponUpgrade Workshop => View<UI_MainWeaponUpgrade>();
    private static UI_WeaponBtnBuyDollarBullionChapter Prices => Workshop.m_Btn.m_btn08;
    private static UI_AttributesGroup Damage => (UI_AttributesGroup)Workshop.m_Panel.m_list.Children[DamageRow];

    [Scenario]
    [InlineData(Plain)]
    [InlineData(Briefed)]
    public void EachLevelOfAPartCostsItsPriceOnceUpToTheLast(int group)
    {
        ArriveAtMenu(group);
        StockShop();
        SetBalance(PartPrice, PartDiamondPrice);
        Go<UI_MainWeaponUpgrade>(OpenEquipped().m_BtnUpgradd);
        // Each level multiplies damage by 1.5 and the second figure previews the gain: 100 + 50 =
        // 150, then 150 + 75 = 225.
        Assert.Equal(("Level 1", "100", "50"), (Workshop.m_level.Text, Damage.m_text.Text, Damage.m_add.Text));

        Click(Prices.m_btn_l.m_down);
        Assert.Equal(("Level 2", "150", "75"), (Workshop.m_level.Text, Damage.m_text.Text, Damage.m_add.Text));
        // The left button took exactly PartPrice and left the diamonds, so the next level is paid
        // through the right button, which asks first.
        Assert.Equal((0, PartDiamondPrice), Balance);
        UI_FrameSecond question = Go<UI_FrameSecond>(Prices.m_btn_r.m_down);
        Assert.EndsWith(" Muzzle", question.m_weapon_name.Text);
        Click(question.m_btn_play);

        Assert.Equal(("Level 3", "225", (0, 0)), (Workshop.m_level.Text, Damage.m_text.Text, Balance));
        Assert.Equal((true, false), (Workshop.m_Btn.m_btn02.IsOnScreen, Damage.m_add.IsOnScreen));
    }

    [Scenario]
    [InlineData(Plain)]
    [InlineData(Briefed)]
    public void ALevelsNeedsLeadFromPartToPartAndThenBack(int group)
    {
        ArriveAtMenu(group);
        StockShop();
        SetBalance(2 * PartPrice, 0);
        // With 100 damage the weapon meets the need of 100 but not the recommended 150, which
        // grades 2. Zoom falls short of its need and grades 3; reload meets both and grades 1.
        Hub.needAttributeArray = [new(Type_Attribute.Hurt, 100), new(Type_Attribute.Range, 5), new(Type_Attribute.Reload, 99)];
        Hub.recommendAttributeArray = [new(Type_Attribute.Hurt, 150), new(Type_Attribute.Range, 6), new(Type_Attribute.Reload, 99)];
        Go<UI_MainWeaponUpgrade>(OpenEquipped().m_BtnUpgradd);
        Assert.Equal([2, 3, 1], Grades());

        Click(Prices.m_btn_l.m_down);
        // The first purchase settles damage, so the choice moves to the scope by itself and the
        // next click on the same button buys that.
        Assert.Equal((1, Prices.m_btn_l), (((UI_BtnWeaponPart)Workshop.m_list.ItemAt(Scope)!).m_choice.Page, View<UI_GuideArrow>().Parent));
        Click(Prices.m_btn_l.m_down);

        Assert.Equal([1, 1, 1], Grades());
        Assert.Same(View<UI_CommonTitle>(), View<UI_GuideArrow>().Parent);

        static IEnumerable<int> Grades()
        {
            Widget[] tips = [.. Workshop.m_Panel.m_main_2.m_list.Children];
            // Range, magazine-like rows and others without a need must stay hidden, or the grades
            // would no longer line up with the three expected numbers.
            Assert.Equal([tips[DamageRow], tips[ZoomRow], tips[ReloadRow]], tips.Where(tip => tip.IsOnScreen));
            return tips.Where(tip => tip.IsOnScreen).Select(tip => ((UI_AttributesRequirements)tip).m_Att.Page);
        }
    }

    [Scenario]
    public void TheWeaponTurnsUnderTheMouseExceptWhileTheCameraIsAtAPart()
    {
        ArriveAtMenu(Plain);
        UI_EquipWeaponFrame equipped = OpenEquipped();
        Assert.True(Drag() > 45f);
        // Left alone, the weapon turns back towards its resting pose, which the later check for
        // zero degrees depends on.
        Run.Wait(4f);
        Assert.True(Quaternion.Angle(Quaternion.Identity, ShownWeapon.Rotation) < 20f);

        Click(((UI_BtnWeaponPart)Go<UI_MainWeaponUpgrade>(equipped.m_BtnUpgradd).m_list.ItemAt(Scope)!).m_down);
        Run.Wait(1f);

        Assert.Equal(0f, Drag(), 0.1f);
        Transform viewpoint = ShownWeapon.Find("PointList_H")!.Children[Scope];
        Assert.Equal(0f, Vector3.Distance(viewpoint.Position, Camera.Main!.Transform.Position), 0.001f);
    }

    /// <summary>The degrees by which a drag across the middle leaves the weapon turned.</summary>
    private float Drag()
    {
        Hands.PointAt(Screen.Size / 2f);
        Hands.Press(Key.MouseLeft);
        for (int frame = 0; frame < 30; frame++)
            Hands.Move(new(8f, 0f));
        Hands.Release(Key.MouseLeft);
        Run.Step();
        // The angle is taken from the identity and not from the pose before the drag, so any turn
        // left over from earlier counts too.
        return Quaternion.Angle(Quaternion.Identity, ShownWeapon.Rotation);
    }
}
