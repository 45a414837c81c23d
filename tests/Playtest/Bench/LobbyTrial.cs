/*
 * Measures one lobby screen's frames in a real window. Show first drives the game to the screen by
 * the clicks a player would make, starting from a saved record written before the session starts,
 * then lets it settle and times the frames that follow, each with a bare picture after it as the
 * yardstick. One tag per screen serves both to wait for its opening and to confirm that it is
 * still open afterwards.
 */
using kalvo;
using MainInterface;
using Mirta.GameData;
using Ridgeline.Playtest.Bots;
using SavedRecord = kalvo.data.PlayerInfo;

namespace Ridgeline.Playtest.Bench;

/// <summary>The places of the lobby, in the order in which a player comes upon them.</summary>
internal enum LobbyScreen { Title, Armoury, Shop, PartUpgrade, ChapterMap, Briefing }

/// <summary>Shows one screen of the lobby in the window for a few seconds, as a player who has done the first chapter sees it.</summary>
internal sealed class LobbyTrial(Bot bot, TableData tables)
{
    private const float SettlingSeconds = 1.5f;
    private const float ShownSeconds = 8f;

    private Playthrough Run => bot.Run;
    private ScreenDriver Screens => bot.Screens;

    public static string Describe(LobbyScreen screen) => Facts(screen).Name;

    /// <summary>
    /// The name goes into failure messages. The last arm stands for Briefing, so a new screen
    /// without an arm of its own would be taken for the popup.
    /// </summary>
    private static (UITag Tag, string Name) Facts(LobbyScreen screen) => screen switch
    {
        LobbyScreen.Title => (UITag.MainUI, "the title"),
        LobbyScreen.Armoury => (UITag.EquipWeaponFrame, "the armoury"),
        LobbyScreen.Shop => (UITag.MainWeaponFrame, "the shop"),
        LobbyScreen.PartUpgrade => (UITag.MainWeaponUpgrade, "the part upgrade"),
        LobbyScreen.ChapterMap => (UITag.MapFrame, "the chapter map"),
        _ => (UITag.MapAttributesFrameAni, "the pre-level popup"),
    };

    private static bool IsOpen(LobbyScreen screen) => ScreenDriver.IsOpen(Facts(screen).Tag);

    public void Show(LobbyScreen screen)
    {
        using WindowTrial window = new(Run);
        Reach(screen);
        Run.Wait(SettlingSeconds);
        List<FrameMeter.Cost> shown = window.Floor.During(window.Meter, () => Run.Wait(ShownSeconds));
        // Checked before the figures are printed, so that frames of some other screen are not
        // reported as this one's.
        if (!IsOpen(screen))
            throw Run.Failure($"{Describe(screen)} closed while it was measured.");
        window.PrintFrames(shown);
        Figure.Triangles.Print(shown.Max(frame => frame.Drawn.Triangles));
        Figure.DrawCalls.Print(shown.Max(frame => frame.Drawn.Calls));
    }

    private void Reach(LobbyScreen screen)
    {
        // Last relies on the order in which the places are listed.
        LevelPlace lastOfFirstChapter = LevelPlace.All(tables).Last(place => place is { Chapter.ID: 1, Mode: Type_ModelLevel.Primary });
        SavedRecord record = PreparedRecord.For(tables, lastOfFirstChapter);
        record.CountRecordDic[(int)Player.RecordType.GuideTip02] = 1;
        record.CountRecordDic[(int)Player.RecordType.GuideTip03] = 1;
        record.Save(Path.Combine(Folders.Data, Player.FileName));
        Run.Session.Start();
        Screens.WaitFor<UI_MainInterface>();
        ClearPopups();
        if (screen == LobbyScreen.Title)
            return;

        Screens.Click<UI_MainInterface>(menu => menu.m_BtnPlay);
        Screens.WaitFor<UI_EquipWeaponFrame>();
        ClearPopups();
        // Armoury has no case, since the path already stands there; Briefing shares the map's, as
        // its popup opens from a card on the map.
        switch (screen)
        {
            case LobbyScreen.Shop:
                Screens.Click<UI_EquipWeaponFrame>(armoury => armoury.m_BtnArsenal);
                break;
            case LobbyScreen.PartUpgrade:
                Screens.Click<UI_EquipWeaponFrame>(armoury => armoury.m_BtnUpgradd);
                break;
            case LobbyScreen.ChapterMap or LobbyScreen.Briefing:
                Screens.Click<UI_EquipWeaponFrame>(armoury => armoury.m_BtnPlay);
                Screens.WaitFor<UI_MapFrame>();
                ClearPopups();
                break;
        }

        if (screen == LobbyScreen.Briefing)
            Screens.Click<UI_MapContent>(card => card.m_BtnPlay);
        Run.WaitUntil(() => IsOpen(screen), Describe(screen));
    }

    /// <summary>Turns down the offers and welcomes that a screen opens with, until none has come for a while.</summary>
    private void ClearPopups()
    {
        // Each dismissal starts the count again: at 0.05 seconds a frame, a popup turned down
        // after 20 quiet frames means about 30 more before this returns.
        for (float quiet = 0f; quiet < SettlingSeconds; quiet += Run.Host.FrameSeconds)
        {
            if (Screens.DismissPopup())
                quiet = 0f;
            Run.Step();
        }
    }
}
