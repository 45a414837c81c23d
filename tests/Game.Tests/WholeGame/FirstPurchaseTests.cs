/*
 * Wins the last opening level, buys the first rifle from the shop and wins the same level again
 * from the map. The scenario never picks a weapon itself, so the last check also shows that the
 * purchase put the rifle into use.
 */
using MainInterface;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Tests.WholeGame;

public sealed class FirstPurchaseTests : WholeGameTest
{
    private const int LastOpeningLevel = 3;

    [Scenario]
    [InlineData(44)]
    [InlineData(45)]
    public void TheOpeningWinsPayForTheFirstRifleWhichThenWinsALevelFromTheMap(int group)
    {
        StartAt(LastOpeningLevel, group);
        Bot.WinLevel();
        Bot.Continue();

        Bot.Screens.Click<UI_MainWeaponChoice>(shop => shop.m_Btn.m_btn08.m_btn_l.m_down);
        Bot.Screens.Click<UI_GetWeapon>(prize => prize.m_btn);
        Bot.EnterFromMap(LevelPlace.Find(DataManager.Instance.csvData, LastOpeningLevel)!);
        Bot.WinLevel();

        Assert.Equal(MainWeaponChoice_Control.FirstPurchaseWeaponID, WeaponAttributeData.instance.CurrentUseWeaponID);
    }
}
