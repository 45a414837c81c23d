using kalvo;
using Mirta.GameData;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Monkeys;

/// <summary>What the data folder holds when the monkey starts: nothing, or the record of a player well into the campaign.</summary>
public enum StartingRecord { New, Advanced }

public static class StartingRecords
{
    private const int AdvancedDollars = 40000;
    private const int AdvancedDiamonds = 120;

    /// <summary>Writes the record into the data folder; a new player has none.</summary>
    public static void Lay(StartingRecord record, TableData tables)
    {
        if (record == StartingRecord.New)
            return;
        LevelPlace[] story = [.. LevelPlace.All(tables).Where(place => place.Mode == Type_ModelLevel.Primary)];
        kalvo.data.PlayerInfo info = PreparedRecord.For(tables, story[story.Length * 2 / 3]);
        info.Dollars = AdvancedDollars;
        info.Diamonds = AdvancedDiamonds;
        info.Save(Path.Combine(Folders.Data, Player.FileName));
    }
}
