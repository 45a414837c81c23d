/*
 * Checks how the player's record is read, corrected, migrated and written, down to the bytes. Most
 * tests put a file at RecordPath, load it through Record or Hub.StartLoad, and compare the values
 * in memory with those on disk. Saving goes by way of a .tmp file and keeps the replaced record as
 * .bak, and the tests of damage and failed writes put obstacles at those paths. Problems expected
 * in the log are taken with ExpectProblem or ExpectProblems, the player's messages with
 * StorageNotices.
 */
using Google.Protobuf;
using kalvo;
using kalvo.data;
using Mirta;
using Mirta.GameData;
using SavedRecord = kalvo.data.PlayerInfo;

namespace Ridgeline.Tests.GameData;

public sealed class PlayerRecordTests : MetaGameTest
{
    [Scenario]
    public void ANewPlayerHasNoFileUntilSomethingChanges()
    {
        // Setting the value it already has is no change, so nothing is written and the file stays
        // absent.
        Record.SetPlayerExp(0);
        Assert.False(Record.GetMuteByAudioBusType(AudioManager.AudioBusType.Audio));
        Assert.False(File.Exists(RecordPath));

        Record.SetDollars(-5);

        Assert.Equal(Bytes("2001 4001 500A B201020000"), File.ReadAllBytes(RecordPath));
    }

    [Scenario]
    public void HandWrittenBytesAreReadAndTheirUnknownFieldsKept()
    {
        const string Weapon = "320E 0807 120A 0807 1003 1A04 0865 1002";
        const string Chapter = "3A0A 0801 1206 0A04 0803 1001";
        const string Unknown = "88012A FA0103414243";
        const string QueueOfferEnded = "92010D 080B 10FFFFFFFFFFFFFFFFFF01";
        // The bytes must be on disk before Record is first used, as no load is called here: that
        // first use has to find them.
        File.WriteAllBytes(RecordPath, Bytes($"{Unknown} 089601 {Weapon} {Chapter} {QueueOfferEnded} B00100 B00101"));

        Assert.Equal(150, Record.dollars);
        Assert.Equal(2, Record.GetWeaponAttributeSumLevel(Rifle));
        Assert.Equal(1, Record.GetModuleProgress(1, Type_ModelLevel.Wanted));
        Assert.Equal(-1, Record.GetCountByRecordType(Player.RecordType.QueueActivityProgress));
        Assert.True(Record.GetMuteByAudioBusType(AudioManager.AudioBusType.Audio));

        Record.SetDollars(100);

        // Only the dollars change, from 150 to 100. The unknown fields stood first in the input
        // and come last in the output, because Protobuf writes the fields it knows before those it
        // has merely kept.
        byte[] expected = Bytes($"0864 {Weapon} {Chapter} {QueueOfferEnded} B201020001 {Unknown}");
        Assert.Equal(expected, File.ReadAllBytes(RecordPath));
    }

    [Scenario]
    public void TimeStampsAreKeptBeyond2038AndTheSmallerOnesOfEarlierFilesKeepTheirBytes()
    {
        // 2025-03-10 and 5, as 32-bit stamps were written; then 2040-01-01.
        const string Earlier = "2A08 0801 1080EABABE06 2A04 0803 1005";
        File.WriteAllBytes(RecordPath, Bytes(Earlier));
        Record.LoadInfo();
        Assert.Equal((1741600000, 5), (Record.physicalRecoveryTime, Record.GetTime(Player.TimeRecordType.WeaponHaggle)));

        // This stamp is larger than int.MaxValue, 2147483647, so it would not survive a 32-bit
        // field. The expected bytes begin with the earlier entries unchanged, followed by the new
        // one.
        Record.SetTime(Player.TimeRecordType.QueueActivity, 2208988800);

        Assert.Equal(Bytes($"{Earlier} 2A08 0804 1080FDA99D08"), File.ReadAllBytes(RecordPath));
    }

    /// <summary>Random bytes, a cut and an empty file, each with and without the record that the last write replaced.</summary>
    [Scenario]
    [InlineData("9AFF03C2", true)]
    [InlineData("089601 320E 0807", true)]
    [InlineData("", true)]
    [InlineData("9AFF03C2", false)]
    [InlineData("", false)]
    public void ADamagedRecordIsKeptAsideAndTheGameGoesOnFromTheOneBeforeIt(string damage, bool isEarlierKept)
    {
        StartFrom(new() { Dollars = 1200, ChapterId = 2, ChapterPlayStateDic = { [1] = new() { ModuleProgress = { [0] = 3 } } } });
        // This second write is what creates the .bak file: the record of 1200 that it replaces is
        // kept there, so the recovery below returns to 1200 and not to 1500.
        Record.SetDollars(1500);
        if (!isEarlierKept)
            File.Delete(RecordPath + ".bak");
        // An empty file needs a check of its own, since Protobuf parses zero bytes as a valid
        // message with nothing set and reports no error.
        File.WriteAllBytes(RecordPath, Bytes(damage));

        Record.LoadInfo();

        ExpectProblem("could not be read");
        Assert.Equal(Bytes(damage), File.ReadAllBytes(RecordPath + ".damaged1"));
        Assert.True(StorageNotices.TryTake(out string told));
        if (isEarlierKept)
        {
            // The earlier record is also back in the main file, so another start would find it
            // there. The three levels in the message are chapter 1's saved progress.
            Assert.Equal((1200, 1200, 2), (Record.dollars, OnDisk.Dollars, OnDisk.ChapterId));
            Assert.Equal("Your latest progress could not be read, so the game goes on from the save before it: " +
                "chapter 2, 3 levels won and $1,200.", told);
        }
        else
        {
            // With no earlier record a new game begins, and it has no file until something
            // changes.
            Assert.Equal((0, false), (Record.dollars, File.Exists(RecordPath)));
            Assert.Equal("Your saved progress could not be read and no earlier copy of it was found, so a new game begins. " +
                "The damaged file was kept as player.bin.damaged1.", told);
        }
    }

    /// <summary>
    /// A folder or a pipe where the record is, which the record before it makes good; or a pipe where that one is kept, with no record
    /// beside it, which leaves a new game.
    /// </summary>
    [Scenario]
    [InlineData("player.bin", "folder", 1200)]
    [InlineData("player.bin", "pipe", 1200)]
    [InlineData("player.bin.bak", "pipe", 0)]
    public void SomethingOtherThanAFileInTheRecordsPlaceIsMovedAsideAndTheGameGoesOn(string name, string obstacle, int dollars)
    {
        // Only an obstacle in the main record's place gets a good earlier record beside it; in the
        // last case there is nothing to return to, hence 0 dollars.
        if (name == Player.FileName)
            File.WriteAllBytes(RecordPath + ".bak", new SavedRecord { Dollars = 1200, ChapterId = 2 }.ToByteArray());
        string path = Path.Combine(Folders.Data, name);
        if (obstacle == "folder")
            Directory.CreateDirectory(path);
        else
            Obstacles.MakePipe(path);

        // Opening a pipe that nobody writes to can block, so the load is handed to EndsSoon and
        // not called directly.
        Obstacles.EndsSoon(Record.LoadInfo);

        ExpectProblem("could not be read");
        Assert.Equal(dollars, Record.dollars);
        Assert.True(StorageNotices.TryTake(out _));
        // A further save proves that the way is clear again: it would fail if the folder or pipe
        // were still in place.
        Record.SetDollars(dollars + 1);
        Assert.Equal(dollars + 1, OnDisk.Dollars);
    }

    /// <summary>
    /// Chapters 1 and 2 exist, so -3 is read as 1 and 34 as 2. Having chapter 2 open counts the
    /// three primary levels of chapter 1 as cleared, even though no progress is stored.
    /// </summary>
    [Scenario]
    [InlineData(-3, 1, 0)]
    [InlineData(2, 2, 3)]
    [InlineData(34, 2, 3)]
    public void AnUnlockedChapterThatTheTablesLackIsReadAsTheNearestTheyHold(int stored, int unlocked, int cleared)
    {
        StartFrom(new() { ChapterId = stored });

        Record.UpdatePrimaryMaxLevel();

        Assert.Equal((unlocked, cleared), (Record.unlockChapterId, Record.GetPrimaryMaxLevel()));
    }

    /// <summary>
    /// In the first case all four values are out of range, hence 4 corrections. In the second
    /// int.MaxValue is itself allowed for money, diamonds and experience, so only the energy of -5
    /// is corrected.
    /// </summary>
    [Scenario]
    [InlineData(-1_000_000, -5, -7, int.MaxValue, 0, 0, 0, 10, 4)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue, -5, int.MaxValue, int.MaxValue, int.MaxValue, 0, 1)]
    public void BalancesExperienceAndEnergyBeyondTheRulesAreReadAsTheNearestTheyAllowAndAddedToWithoutWrapping(int dollars,
        int diamonds, int experience, int energy, int readDollars, int readDiamonds, int readExperience, int readEnergy, int corrections)
    {
        // The recovery stamp is the present moment, so that no energy is gained for time away and
        // the corrected value can be compared exactly.
        StartFrom(new()
        {
            Dollars = dollars, Diamonds = diamonds, PlayerExp = experience, PlayerPhysical = energy, ChapterId = 1,
            TimeDic = { [(int)Player.TimeRecordType.PhysicalRecovery] = Now },
        });
        ExpectProblems(corrections, "which the game cannot reach");
        Assert.Equal((readDollars, readDiamonds, readExperience, readEnergy),
            (Record.dollars, Record.diamonds, Record.playerExp, Record.playerPhysical));
        Assert.Equal(((uint)readDollars, (uint)readDiamonds, (byte)readEnergy),
            (User.GetCurrencyNumber(Type_Currency.Money), User.GetCurrencyNumber(Type_Currency.Diamond), User.Strength));

        // SetCurrencyNumber adds its amount to the balance instead of replacing it, which is why
        // the expected values are sums.
        User.SetCurrencyNumber(Type_Currency.Money, 400);
        User.SetCurrencyNumber(Type_Currency.Diamond, 400);
        User.AddExperience(30);

        // The sum is made in 64 bits and then capped; in 32 bits int.MaxValue + 400 would wrap to
        // a negative number.
        static int Added(int read, int amount) => (int)Math.Min((long)read + amount, int.MaxValue);
        Assert.Equal(((uint)Added(readDollars, 400), (uint)Added(readDiamonds, 400)),
            (User.GetCurrencyNumber(Type_Currency.Money), User.GetCurrencyNumber(Type_Currency.Diamond)));
        Assert.Equal((Added(readDollars, 400), Added(readDiamonds, 400), Added(readExperience, 30)),
            (OnDisk.Dollars, OnDisk.Diamonds, OnDisk.PlayerExp));
    }

    /// <summary>Money or diamonds written as a number wider than the record's 32 bits, after the same field with the value 7.</summary>
    [Scenario]
    [InlineData(SavedRecord.DollarsFieldNumber, 1L << 40, Player.MaxAmount)]
    [InlineData(SavedRecord.DollarsFieldNumber, (1L << 40) + 5, Player.MaxAmount)]
    [InlineData(SavedRecord.DollarsFieldNumber, -(1L << 40), 0)]
    [InlineData(SavedRecord.DiamondsFieldNumber, 1L << 33, Player.MaxAmount)]
    [InlineData(SavedRecord.DollarsFieldNumber, 1200, 1200)]
    public void AnAmountWiderThanTheRecordHoldsIsReadAsTheNearestTheGameAllows(int field, long stored, int read)
    {
        using MemoryStream bytes = new();
        // The inner block must end before the bytes are taken, as disposing the output is what
        // flushes its buffer into the stream.
        using (CodedOutputStream output = new(bytes, leaveOpen: true))
        {
            new SavedRecord { Dollars = 7, Diamonds = 7, ChapterId = 1 }.WriteTo(output);
            // When a single field occurs twice Protobuf keeps the later value, so this one
            // overrides the 7. Its plain 32-bit reading keeps only the low bits: (1L << 40) + 5
            // would become 5, where the game must give the largest amount.
            output.WriteTag(field, WireFormat.WireType.Varint);
            output.WriteInt64(stored);
        }

        File.WriteAllBytes(RecordPath, bytes.ToArray());
        Hub.StartLoad();

        if (stored != read)
            ExpectProblem($"was {stored}, which the game cannot reach, and is read as {read}");
        bool isMoney = field == SavedRecord.DollarsFieldNumber;
        // The field that was not written again keeps its 7, so a correction must not spill over to
        // the other balance.
        Assert.Equal(isMoney ? (read, 7) : (7, read), (Record.dollars, Record.diamonds));
        Assert.Equal(((uint)Record.dollars, (uint)Record.diamonds),
            (User.GetCurrencyNumber(Type_Currency.Money), User.GetCurrencyNumber(Type_Currency.Diamond)));
    }

    [Scenario]
    public void ProgressWeaponsAndPartsBeyondTheTablesAreCorrectedAtTheStart()
    {
        // Contains a wrong weapon number, a level above the table, one below zero, an unknown
        // attribute and a second entry for Damage.
        WeaponSaveInfo rifle = new()
        {
            WeaponID = 99,
            State = (int)Type_WeaponGetState.Own,
            AttributeLevel = { Level(Damage, int.MaxValue), Level(Zoom, -7), Level(999, 2), Level(Damage, 1), Level(Clip, 1) },
        };
        File.WriteAllBytes(RecordPath, new SavedRecord
        {
            ChapterId = 34,
            ChapterPlayStateDic =
            {
                [1] = Finished((Type_ModelLevel.Primary, 100000), (Type_ModelLevel.Spec, 2), (Type_ModelLevel.Wanted, -5)),
                [2] = Finished((Type_ModelLevel.Primary, 2)),
                [77] = Finished((Type_ModelLevel.Primary, 1)),
            },
            WeaponUpdateInfo =
            {
                [Rifle] = rifle,
                [Carbine] = new() { WeaponID = Carbine, State = (int)Type_WeaponGetState.Own },
                [4040] = new() { WeaponID = 4040, State = (int)Type_WeaponGetState.Equipment },
            },
        }.ToByteArray());

        Record.DataReset();
        Record.UpdatePrimaryMaxLevel();
        Hub.StartLoad();

        // Eight messages cover the corrections; they are taken together after all three calls, so
        // a correction reported again by a later call would raise the count.
        ExpectProblems(8, "The saved");
        Assert.Equal([1, 2], OnDisk.ChapterPlayStateDic.Keys);
        // Chapter 1 has three primary levels, so 100000 becomes 3; the special 2 fits and stays,
        // and the wanted -5 becomes 0.
        Assert.Equal([(0, 3), (1, 2), (3, 0)], OnDisk.ChapterPlayStateDic[1].ModuleProgress.Select(entry => (entry.Key, entry.Value)));
        Assert.Equal((2, 3 + 2), (OnDisk.ChapterId, Record.s_primaryMaxLevel));
        // Weapon 4040 is gone, and the pistol has gained an entry although the saved record had
        // none.
        Assert.Equal([Rifle, Carbine, Pistol], OnDisk.WeaponUpdateInfo.Keys);
        // Of the two entries for Damage the first is kept, lowered to the last index 3; the later
        // one with level 1 is dropped along with attribute 999.
        Assert.Equal([(Damage, 3), (Zoom, 0), (Clip, 1)],
            OnDisk.WeaponUpdateInfo[Rifle].AttributeLevel.Select(attribute => (attribute.AttributeID, attribute.AttributeLevel)));
        Assert.Equal(Rifle, OnDisk.WeaponUpdateInfo[Rifle].WeaponID);
        // The only weapon marked as equipped was the unknown 4040, so none is equipped after it is
        // removed.
        Assert.Equal(0, Hub.equipmentWeaponID);
        Assert.Equal(Type_WeaponGetState.Own, Hub.weaponData.GetWeaponDataById(Carbine, initAttribute: false, initCost: false).weaponState);
        Data_SelectModel primary = Hub.selectLevelData.GetChapterById(1).selectModelArray[(int)Type_ModelLevel.Primary];
        // Progress 3 means that levels 10, 11 and 12 are won. It lies one past the last index, and
        // the selection must stay on level 12.
        Assert.Equal((3, 12), ((int)primary.progress, Hub.selectLevelData.JumpSelectModel(1, primary.type, primary.selectIndex).levelId));
    }

    [Scenario]
    public void AnOlderRecordsUnknownWeaponIsLeftBehind()
    {
        // Here the unknown weapon is both owned and in use in the older fields, so the migration
        // has to skip it in both places.
        File.WriteAllBytes(RecordPath, new SavedRecord
        {
            Weapons = { [Rifle] = WeaponState.Own, [4040] = WeaponState.Own },
            WeaponsInUse = { [1] = 4040 },
        }.ToByteArray());

        Record.DataReset();

        ExpectProblem("which the game does not have");
        Assert.Equal([Rifle], OnDisk.WeaponUpdateInfo.Keys);
    }

    [Scenario]
    public void AFailedWriteLeavesTheOldFileIsToldOnceAndTheNextSaveMakesUpForIt()
    {
        Record.SetDollars(1);
        // A folder with the name of the temporary file makes each save fail before the real file
        // is touched.
        DirectoryInfo obstacle = Directory.CreateDirectory(RecordPath + ".tmp");

        Record.SetDollars(2);
        Record.SetDollars(3);
        ExpectProblem("could not be saved");
        // Memory runs ahead of the disk: 3 is live, 1 is still stored, and IsSaved tells the two
        // apart.
        Assert.Equal((3, 1, false), (Record.dollars, OnDisk.Dollars, Record.IsSaved));
        // Two saves failed but one notice is waiting; once it is taken the queue must be empty.
        Assert.True(StorageNotices.TryTake(out string told) && !StorageNotices.HasWaiting);
        Assert.Equal($"Your progress could not be saved, since {obstacle.FullName} is in the way; move it out of the data folder and " +
            "the game will save again.", told);

        obstacle.Delete();
        // No value has changed since the failure, so this also shows that SaveInfo writes what is
        // still owed.
        Record.SaveInfo();
        Assert.Equal((3, true), (OnDisk.Dollars, Record.IsSaved));
    }

    [Scenario]
    public void TheOlderLayoutIsMigratedOnce()
    {
        kalvo.data.PlayerInfo older = new()
        {
            Weapons = { [Rifle] = WeaponState.Own, [Carbine] = WeaponState.Own, [Pistol] = WeaponState.InStock },
            WeaponsInUse = { [1] = Carbine },
            ChapterPlayStateDict = { [2] = new() { PrimaryPlayState = { 1, 0 }, WantedPlayState = { 0 } } },
        };
        File.WriteAllBytes(RecordPath, older.ToByteArray());

        Record.DataReset();

        // The carbine was in use and gets state 3, the rifle was only owned and gets 2, and the
        // pistol in stock gets no entry.
        Assert.Equal([(Rifle, 2), (Carbine, 3)], OnDisk.WeaponUpdateInfo.Select(entry => (entry.Key, entry.Value.State)));
        // The older layout had no parts, so an owned weapon starts with the highest level of each:
        // index 3 of four values, and 1 of two.
        Assert.Equal([3, 1, 1], OnDisk.WeaponUpdateInfo[Carbine].AttributeLevel.Select(attribute => attribute.AttributeLevel));
        // Progress is the number of entries in each older list, not their values: { 1, 0 } gives 2
        // and { 0 } gives 1.
        Assert.Equal([(0, 2), (3, 1)], OnDisk.ChapterPlayStateDic[2].ModuleProgress.Select(entry => (entry.Key, entry.Value)));
        Assert.Equal((2, 10, 3 + 2), (OnDisk.ChapterId, OnDisk.PlayerPhysical, Record.s_primaryMaxLevel));
        Assert.Equal(0, OnDisk.Weapons.Count + OnDisk.WeaponsInUse.Count + OnDisk.ChapterPlayStateDict.Count);

        // A second reset must not migrate again, which would fill the energy back up to 10.
        Record.SetPlayerPhysical(4);
        Record.DataReset();
        Assert.Equal(4, Record.playerPhysical);
    }

    [Scenario]
    public void OnlineMilestonesAreReportedOnceEachAndOneAtATime()
    {
        Record.OnFirstLogin();

        // The two arguments are added: 880 + 20 is exactly 900 seconds, and the 15-minute
        // milestone needs more than that.
        Record.UpdateFirstDayTime(880, 20);
        Assert.Empty(Bridge.Calls);
        // 1600 seconds is past both 15 and 20 minutes, yet one call reports one milestone; the
        // next call reports the second and the one after it nothing.
        Record.UpdateFirstDayTime(880, 720);
        Assert.Equal(["FirstDay_Online_15"], Bridge.TakeEventNames());
        Record.UpdateFirstDayTime(880, 725);
        Record.UpdateFirstDayTime(880, 730);
        Assert.Equal(["FirstDay_Online_20"], Bridge.TakeEventNames());
        Assert.Equal(1610, OnDisk.FirstDayOnlineTime);
    }

    [Scenario]
    public void FirstDayMilestonesEndWithTheFirstDay()
    {
        Record.OnFirstLogin();

        // The clock moves 90 minutes after each advertisement, so the 15th is shown 21 hours after
        // the login and the 25th after 36 hours, when first-day events have ended.
        for (int shown = 1; shown <= 31; shown++)
        {
            Record.AddInterstitialAdCount();
            Host.WallClock.Advance(TimeSpan.FromMinutes(90));
        }

        // 2000 seconds would be enough for the online milestones on the first day; now it must add
        // no event.
        Record.UpdateFirstDayTime(0, 2000);

        Assert.Equal(["FirstDay_InterstitialAd_Sum_15", "InterstitialAd_Sum_25", "InterstitialAd_Sum_30"], Bridge.TakeEventNames());
    }

    /// <summary>
    /// These messages discard unknown fields, unlike the player's record: the piece 6001 is missing
    /// from the output.
    /// </summary>
    [Scenario]
    public void FieldMessagesDropWhatTheyDoNotKnow() =>
        Assert.Equal(Bytes("0A05 0807 4A0130"), FieldDataReaders.Fields.ParseFrom(Bytes("0A07 0807 6001 4A0130")).ToByteArray());

    /// <summary>
    /// The count is compared as well as the texts, because an empty list would satisfy the check on
    /// the texts alone.
    /// </summary>
    private void ExpectProblems(int count, string text)
    {
        IReadOnlyList<LogEntry> problems = Host.TakeProblems();
        Assert.All(problems, problem => Assert.Contains(text, problem.Message));
        Assert.Equal(count, problems.Count);
    }

    private static AttributeUpdateInfo Level(int attributeID, int level) => new() { AttributeID = attributeID, AttributeLevel = level };

    /// <summary>
    /// Keys are the numeric values of the modes; a mode given twice would keep its last number.
    /// </summary>
    private static ChapterProgress Finished(params (Type_ModelLevel Mode, int Levels)[] modes)
    {
        ChapterProgress progress = new();
        foreach ((Type_ModelLevel mode, int levels) in modes)
            progress.ModuleProgress[(int)mode] = levels;
        return progress;
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));
}
