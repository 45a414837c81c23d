/*
 * Drives the lobby menu through its widgets to check muting, the Escape key, the Play button, the
 * title bar and the weapon list. A scenario arrives at the menu, clicks or presses keys, and then
 * compares widget state with the shared Hub, User and Player objects. Muting needs two runs:
 * MuteBoth is run apart on a temporary data folder, and the calling scenario then starts on that
 * same folder. The weapon list is the exception in that it is built directly on a widget of its
 * own.
 */
using Common;
using kalvo;
using MainInterface;
using Mirta.GameData;
using Ridgeline.Engine.Widgets;
using static Mirta.AudioManager;
using static Mirta.Ui.GlobalConstans;

namespace Ridgeline.Tests.Lobby;

public sealed class MenuTests : LobbyTest
{
    [Scenario]
    [InlineData(Plain)]
    [InlineData(Briefed)]
    public async Task MutingSurvivesARestartAndSilencesTheClicksFromTheStart(int group)
    {
        // The data folder carries the settings from one run to the other. MuteBoth is named rather
        // than called, and its arguments travel as strings.
        DirectoryInfo data = Directory.CreateTempSubdirectory("ridgeline-mute-");
        (bool passed, string output) = await ScenarioProcess.RunApart(typeof(MenuTests), nameof(MuteBoth), data.FullName, $"{group}");
        Assert.True(passed, output);

        ArriveAtMenu(group, options: GameOptions with { DataFolder = data.FullName });
        int clicks = 0;
        // The counter must be in place before OpenOptions, whose click on the options button is
        // the one that has to stay silent.
        WidgetStage.Current.ButtonSound = () => clicks++;
        UI_OptionsBg options = OpenOptions();
        // Page 0 is the muted state here, as MuteBoth pressed each button once; pressing m_audio
        // again brings page 1.
        Assert.Equal((0, 0, 0), (options.m_audio.m_button.Page, options.m_music.m_button.Page, clicks));

        Click(options.m_audio);
        Assert.Equal((1, 0), (options.m_audio.m_button.Page, options.m_music.m_button.Page));
        Click(options.m_close);

        // Two clicks were made since the count stood at zero, yet one sound is expected.
        Assert.Equal(1, clicks);
        // The music button was not touched in this run, so its bus must still be muted.
        Assert.True(Player.instance.GetMuteByAudioBusType(AudioBusType.BG));
        // Starting with the plain options moves the session off the temporary folder before that
        // is deleted.
        Start(GameOptions);
        data.Delete(recursive: true);
    }

    [Scenario]
    public void EscapeClosesOnePopupAtATimeAndDoesNothingOnTheBareMenu()
    {
        ArriveAtMenu(Plain);
        // In this state the back button opens the options popup, which gives the first Escape
        // something to close.
        Hub.titleState = TitleState.Options;
        Click(View<UI_CommonTitle>().m_backbtn);
        Assert.True(IsOpen(UITag.Options));

        PressEscape();
        Assert.False(IsOpen(UITag.Options));
        PressEscape();

        Assert.Equal((false, true, false), (IsOpen(UITag.Options), IsOpen(UITag.MainUI), App.WantsToQuit));
    }

    [Scenario]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterTheFirstLevelsPlayLeadsToTheWeaponInHandOrToTheFirstOneForSale(bool isArmed)
    {
        ArriveAtMenu(Plain, cleared: isArmed ? 3 : 2);
        // Progress is 3 in both cases, so the difference comes from the count passed to
        // ArriveAtMenu: 3 leads to the equipped weapon, 2 to the choice of one to buy.
        Player.instance.SaveModuleProgress(1, Type_ModelLevel.Primary, 3);
        Player.instance.UpdatePrimaryMaxLevel();

        Click(View<UI_MainInterface>().m_BtnPlay);

        Assert.True(IsOpen(isArmed ? UITag.EquipWeaponFrame : UITag.MainWeaponChoice));
        Assert.Equal(FirstRifle, isArmed ? Hub.equipmentWeaponID : Hub.showWeaponID);
    }

    [Scenario]
    public void TheTitleBarFollowsThePlayerAndOffersEnergyOnlyWhenSomeIsMissing()
    {
        ArriveAtMenu(Plain);
        UI_CommonTitle bar = View<UI_CommonTitle>();
        Click(bar.m_person.m_power);
        Assert.Equal((true, false), (IsOpen(UITag.Tips), IsOpen(UITag.PowerPurchasing)));

        // The number passed is a difference: target minus current balance brings the total to
        // 1,234,567, which the bar rounds up to 1,235K.
        User.SetCurrencyNumber(Type_Currency.Money, 1234567 - (int)User.GetCurrencyNumber(Type_Currency.Money));
        Prompts.Current = new GameData.RecordedPrompts();
        // More experience than any level needs takes the player to the top level, where the bar
        // must read full.
        User.AddExperience(int.MaxValue);
        Assert.Equal("1,235K", bar.m_money.m_title.Text);
        Assert.Equal(($"LV.{User.GetLevelMax()}", 1f), (bar.m_person.m_titlelv.Text, bar.m_person.m_bar.Amount));

        bool hasEnded = false;
        MessageBus.Broadcast<int, Action?>(GlobalDataSource.EnergySpentEvent, 5, () => hasEnded = true);
        // The cost shows at once, but the callback must wait until the display has run, at most
        // two seconds.
        Assert.Equal(("-5", false), (bar.m_person.m_power.m_power_ani.Text, hasEnded));
        Run.WaitUntil(() => hasEnded, "the cost to have been shown", maxSeconds: 2f);

        SetEnergy(1);
        Click(bar.m_person.m_power);
        Assert.True(IsOpen(UITag.PowerPurchasing));
    }

    [Scenario]
    public void TheWeaponListMovesItsSelectionAndRoundsTheDiscount()
    {
        ArriveAtMenu(Plain);
        (Hub.currentDiscountWeaponID, Hub.discount) = (FirstRifle, 1f - 0.8f);
        int[] ids = Hub.weaponData.GetWeaponArrayByWeaponType(Type_Weapon.Sniper);
        ListWidget view = new() { Size = new(10000f) };
        List<int> selected = [];
        // Index 1 is marked exclusive, which is why the second item can be cast to the Vip button
        // and the first to the plain one.
        WeaponLableList list = new(view)
        {
            GetDataWeaponByIndex = index => Hub.weaponData.GetWeaponDataById(ids[index], false, false) with { isExclusive = index == 1 },
            WeaponChoiceSelectWeapon = selected.Add,
        };

        list.OnEnter(2, 0);
        (var first, var second) = ((UI_ListWeaponButton)view.ItemAt(0)!, (UI_ListWeaponButtonVip)view.ItemAt(1)!);
        second.m_down.Click();
        second.m_down.Click();

        // Entering reports index 0 and the first click reports 1; the second click on the same
        // item must report nothing.
        Assert.Equal([0, 1], selected);
        Assert.Equal((0, 1), (first.m_choice.Page, second.m_choice.Page));
        // 1f - 0.8f is slightly below 0.2, so cutting off the decimals would show 19%; the label
        // has to round.
        Assert.Equal(("20%", "Equipped"), (first.m_off.m_title.Text, first.m_owned.m_title.Text));
        Assert.Equal((0, 0), (second.m_off.m_c1.Page, second.m_owned.m_c1.Page));
    }

    /// <summary>
    /// Run by name in the separate run, hence the text parameters; it leaves both buses muted in
    /// dataFolder.
    /// </summary>
    private void MuteBoth(string dataFolder, string group)
    {
        ArriveAtMenu(Numbers.ParseInt(group), options: GameOptions with { DataFolder = dataFolder });
        UI_OptionsBg options = OpenOptions();
        Click(options.m_audio);
        Click(options.m_music);
    }

    private UI_OptionsBg OpenOptions()
    {
        Click(View<UI_MainInterface>().m_BtnOptions);
        Hands.React();
        return View<UI_OptionsBg>();
    }
}
