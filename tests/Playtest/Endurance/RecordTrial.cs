using Google.Protobuf;
using kalvo;
using Mirta;
using Mirta.GameData;
using Ridgeline.Playtest.Bots;
using kalvo.data;
using SavedRecord = kalvo.data.PlayerInfo;

namespace Ridgeline.Playtest.Endurance;

/// <summary>Each load reads "player.bin" as the start does, and derives from it what the start derives.</summary>
public sealed class RecordTrial(HeadlessHost host, TableData tables) : LoadTrial
{
    /// <summary>Values at and beyond the edges of what a record's counts and levels can be.</summary>
    private static readonly int[] Extremes = [int.MinValue, -1_000_000, -7, -1, 11, 100000, int.MaxValue];

    private static string FilePath => Path.Combine(Folders.Data, Player.FileName);

    public override string Name => Player.FileName;

    /// <summary>The damaged records that loaded, to be tried in a whole start.</summary>
    public List<byte[]> Taken { get; } = [];

    /// <summary>A player in the second chapter with a weapon, counters and mute flags.</summary>
    public override byte[] Original { get; } = MakeOriginal(tables);

    /// <summary>Half the mutations damage the bytes; the others write values that parse well but that no rule produces.</summary>
    public override byte[] Mutate(Mutator mutator) =>
        mutator.Chance.Range(0, 2) == 0 ? mutator.Mutate(Original) : OutOfRange(mutator.Chance);

    /// <summary>A record that loads must come out of the start within what the rules produce; each correction is a warning.</summary>
    public override string? Load(byte[] bytes)
    {
        foreach (string aside in Directory.EnumerateFiles(Folders.Data, Player.FileName + ".*"))
            File.Delete(aside);
        File.WriteAllBytes(FilePath, bytes);
        DataManager.Instance.csvData = tables;
        Player record = Player.instance;
        record.LoadInfo();
        record.DataReset();
        record.UpdatePrimaryMaxLevel();
        _ = (record.unlockChapterId, record.GetPrimaryMaxLevel(), record.GetMuteByAudioBusType(AudioManager.AudioBusType.Audio));
        foreach (WeaponDefine weapon in tables.Weapon)
            _ = (record.GetWeaponState(weapon.id), record.GetWeaponAttributeSumLevel(weapon.id));
        record.SaveInfo();
        if (File.Exists(FilePath) && RecordLimits.Breach(SavedRecord.Parser.ParseFrom(File.ReadAllBytes(FilePath)), tables) is { } breach)
            throw new InvalidOperationException($"The loaded record holds {breach}.");

        List<LogEntry> problems = [.. host.TakeProblems()];
        problems.RemoveAll(problem => problem.Level == LogLevel.Warning && problem.Message.Contains("which the game", StringComparison.Ordinal));
        string? refusal = MutateCommand.Refusal(problems, "could not be read");
        if (refusal is null && !bytes.AsSpan().SequenceEqual(Original))
            Taken.Add(bytes);
        return refusal;
    }

    private byte[] OutOfRange(RandomSource chance)
    {
        SavedRecord record = SavedRecord.Parser.ParseFrom(Original);
        ChapterProgress progress = record.ChapterPlayStateDic.Values.First();
        WeaponSaveInfo weapon = record.WeaponUpdateInfo.Values.First();
        for (int change = chance.Range(1, 4); change > 0; change--)
        {
            int value = Extremes[chance.Range(0, Extremes.Length)];
            switch (chance.Range(0, 10))
            {
                case 0: record.Dollars = value; break;
                case 1: record.Diamonds = value; break;
                case 2: record.PlayerExp = value; break;
                case 3: record.PlayerPhysical = value; break;
                case 4: record.ChapterId = value; break;
                case 5: progress.ModuleProgress[chance.Range(0, 8)] = value; break;
                case 6: record.ChapterPlayStateDic[value] = progress.Clone(); break;
                case 7: record.WeaponUpdateInfo[value] = new() { WeaponID = value, State = (int)Type_WeaponGetState.Equipment }; break;
                case 8: weapon.AttributeLevel[chance.Range(0, weapon.AttributeLevel.Count)].AttributeLevel = value; break;
                default: weapon.AttributeLevel.Add(new AttributeUpdateInfo { AttributeID = value, AttributeLevel = 1 }); break;
            }
        }

        return record.ToByteArray();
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
