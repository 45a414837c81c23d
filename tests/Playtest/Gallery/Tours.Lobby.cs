/*
 * Holds the tours of the menus and of the weapon shop. Each prepares a record, saves it through
 * StartWith and starts the session, then moves from screen to screen by clicks and Escape, taking
 * pictures on the way. The steps form one chain: a click works on the screen that the step before
 * left open, so leaving out or moving one strands those after it. Lobby ends by handing over to
 * Menus, which expects the main menu to be in front.
 */
using Common;
using kalvo;
using MainInterface;
using Mirta.GameData;
using Ridgeline.Playtest.Bots;
using TimeLimitedActivities;
using SavedRecord = kalvo.data.PlayerInfo;

namespace Ridgeline.Playtest.Gallery;

internal sealed partial class Tours
{
    /// <summary>A penniless player, short of energy, with a haggle running.</summary>
    private void Lobby()
    {
        SavedRecord record = Veteran();
        // Whole-number division, so 5 becomes 2.
        record.PlayerPhysical /= 2;
        record.TimeDic[(int)Player.TimeRecordType.PhysicalRecovery] = kalvo.Utils.timestamp;
        // The haggle needs both its weapon and its time in the record, and both must be set before
        // StartWith saves it.
        record.CountRecordDic[(int)Player.RecordType.WeaponHaggleID] = ForSale(record).id;
        record.TimeDic[(int)Player.TimeRecordType.WeaponHaggle] = kalvo.Utils.timestamp;
        Global.assessmentLevel = FirstChapter[^1].Index;
        StartWith(record);

        camera.Take(UITag.WeaponHaggleFrame);
        Screens.Click<UI_WeaponHaggleFrame>(haggle => haggle.m_btn_buy);
        // Taking the next screen waits only for that screen to open, so a toast still showing
        // would be in its picture.
        Run.WaitUntil(() => !ScreenDriver.IsOpen(UITag.Tips), "the toast to go");
        camera.Take(UITag.CurrencyAddFrame);
        Screens.Click<UI_CurrencyFrame>(topUp => topUp.m_btn_ad);
        // A picture taken by name is drawn at once, without the wait that one taken by tag has, so
        // the pause is made here.
        Run.Wait(1f);
        camera.Take("advertisement");
        Leave(UITag.CommonReward);
        bot.Hands.Tap(Key.Escape);
        camera.Take(UITag.GuideNPCFrame);
        Screens.Click<UI_GuideNPCFrame>(question => question.m_btn_sure);
        Menus();
    }

    /// <summary>
    /// Goes from the main menu through its side screens to the armoury and the map, and stops at
    /// the attributes of a map's card without going back.
    /// </summary>
    private void Menus()
    {
        camera.Take(UITag.MainUI);
        Screens.Click<UI_MainInterface>(menu => menu.m_BtnOptions);
        Leave(UITag.Options);
        Screens.Click<UI_power>(energy => energy.m_down);
        camera.Take(UITag.PowerPurchasing);
        Screens.Click<UI_PowerPurchasing>(refill => refill.m_btn2);
        // This opens over the refill screen, so it is closed first and the refill screen after it.
        Leave(UITag.FrameSecondAni);
        Leave(UITag.PowerPurchasing);
        Screens.Click<UI_MainInterface>(menu => menu.m_BtnShop);
        camera.Take(UITag.Tips);

        Screens.Click<UI_MainInterface>(menu => menu.m_BtnPlay);
        camera.Take(UITag.EquipWeaponFrame);
        Screens.Click<UI_EquipWeaponFrame>(armoury => armoury.m_BtnUpgradd);
        Leave(UITag.MainWeaponUpgrade);
        Screens.Click<UI_EquipWeaponFrame>(armoury => armoury.m_BtnPlay);
        Leave(UITag.Evaluation);
        camera.Take(UITag.MapFrame);
        Screens.Click<UI_MapContent>(card => card.m_BtnPlay);
        camera.Take(UITag.MapAttributesFrameAni);
    }

    /// <summary>Looks at every weapon in the shop, and buys one.</summary>
    private void Weapons()
    {
        SavedRecord record = Veteran();
        WeaponDefine wanted = ForSale(record);
        // Exactly the price, so the purchase at the end can be paid whatever the prepared record
        // held.
        record.Dollars = wanted.price;
        StartWith(record);
        Screens.Click<UI_MainInterface>(menu => menu.m_BtnPlay);
        Screens.Click<UI_EquipWeaponFrame>(armoury => armoury.m_BtnArsenal);
        camera.Take(UITag.MainWeaponFrame);
        // A negative place means that the shop does not show the weapon, so there is nothing to
        // select.
        foreach (WeaponDefine weapon in tables.Weapon.Where(weapon => Shopper.PlaceInShop(weapon) >= 0))
        {
            bot.Shopper.Select(weapon);
            Run.Wait(1f);
            camera.Take($"weapon-{weapon.id}");
            // Closes the weapon's view, so that the next Select starts from the shop again.
            bot.Hands.Tap(Key.Escape);
        }

        // The loop closed every view, including this weapon's, so it has to be selected once more
        // before paying.
        bot.Shopper.Select(wanted);
        camera.Take(UITag.MainWeaponChoice);
        bot.Shopper.Pay();
        camera.Take(UITag.GetWeapon);
    }

    /// <summary>At the last level of the first chapter, and past the guides of the shop and the map.</summary>
    private SavedRecord Veteran()
    {
        SavedRecord record = PreparedRecord.For(tables, FirstChapter[^1]);
        record.CountRecordDic[(int)Player.RecordType.GuideTip02] = 1;
        record.CountRecordDic[(int)Player.RecordType.GuideTip03] = 1;
        return record;
    }

    /// <summary>The cheapest weapon that the player lacks and money can buy.</summary>
    private WeaponDefine ForSale(SavedRecord record) => tables.Weapon
        .Where(weapon => weapon is { isCommon: 1, price: > 0 } && !record.WeaponUpdateInfo.ContainsKey(weapon.id))
        .MinBy(weapon => weapon.price)!;

    private void StartWith(SavedRecord record)
    {
        // The session reads the record from this file as it starts, so changes made to the object
        // afterwards have no effect.
        record.Save(Path.Combine(Folders.Data, Player.FileName));
        Run.Session.Start();
    }

    /// <summary>
    /// Take waits until the screen is open and at rest, so Escape can't come too early and go to
    /// the screen beneath.
    /// </summary>
    private void Leave(UITag screen)
    {
        camera.Take(screen);
        bot.Hands.Tap(Key.Escape);
        bot.Hands.React();
    }
}
