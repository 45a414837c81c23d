using Google.Protobuf;
using kalvo;
using Mirta;
using Mirta.GameData;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Endurance;

/// <summary>Each load reads "player.bin" as the start does, and derives from it what the start derives.</summary>
public sealed class RecordTrial(HeadlessHost host, TableData tables) : LoadTrial
{
    private static string FilePath => Path.Combine(Folders.Data, Player.FileName);

    public override string Name => Player.FileName;

    /// <summary>The damaged records that loaded, to be tried in a whole start.</summary>
    public List<byte[]> Taken { get; } = [];

    /// <summary>A player in the second chapter with a weapon, counters and mute flags.</summary>
    public override byte[] Original { get; } = MakeOriginal(tables);

    public override string? Load(byte[] bytes)
    {
        foreach (string aside in Directory.EnumerateFiles(Folders.Data, Player.FileName + ".*"))
            File.Delete(aside);
        File.WriteAllBytes(FilePath, bytes);
        DataManager.Instance.csvData = tables;
        Player record = Player.instance;
        record.LoadInfo();
        record.UpdatePrimaryMaxLevel();
        _ = (record.unlockChapterId, record.GetPrimaryMaxLevel(), record.GetMuteByAudioBusType(AudioManager.AudioBusType.Audio));
        foreach (WeaponDefine weapon in tables.Weapon)
            _ = (record.GetWeaponState(weapon.id), record.GetWeaponAttributeSumLevel(weapon.id));
        string? refusal = MutateCommand.Refusal(host.TakeProblems(), "could not be read");
        if (refusal is null && !bytes.AsSpan().SequenceEqual(Original))
            Taken.Add(bytes);
        return refusal;
    }

    private static byte[] MakeOriginal(TableData tables)
    {
        LevelPlace place = LevelPlace.All(tables).First(place => place.Chapter.ID == 2 && place.Index == 3);
        kalvo.data.PlayerInfo record = PreparedRecord.For(tables, place);
        record.Dollars = 12345;
        record.Diamonds = 67;
        record.CountRecordDic[(int)Player.RecordType.GuideTip01] = 1;
        record.LevelReplayDict[place.LevelId] = 2;
        record.TimeDic[1] = 1741600000;
        record.AudioBusMute.Add([false, true]);
        return record.ToByteArray();
    }
}
