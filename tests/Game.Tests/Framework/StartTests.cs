/*
 * Runs the game's start from first scene to lobby or first level, over a data folder that is new,
 * left by an earlier start, or spoilt in some way. A scenario prepares files and content, calls
 * Start with its options, then either runs the whole start or waits for the application to quit
 * with a failure sentence. Where an earlier start is needed, it is run in another process, so that
 * only the files of the data folder carry over. Helpers build changed packs and archives, and each
 * test works in a temporary folder deleted at its end.
 */
using System.Globalization;
using System.IO.Compression;
using kalvo;
using Kx.Data;
using KxCore;
using Ridgeline.ContentBuild.Tables;
using Ridgeline.Engine.Audio;
using Google.Protobuf;
using Ridgeline.Playtest;
using Ridgeline.Playtest.Bots;
using UITag = Mirta.Ui.GlobalConstans.UITag;

namespace Ridgeline.Tests.Framework;

public sealed class StartTests : GameTest
{
    /// <summary>
    /// Serves both as the path below the data folder and as the name of the entry in the shipped
    /// archive, so it must keep forward slashes.
    /// </summary>
    private const string TableFile = "ReadWritePath/Config/TableData.bin";

    private readonly DirectoryInfo sandbox = Directory.CreateTempSubdirectory("ridgeline-start-");
    /// <summary>
    /// Kept only so that Dispose can close it; the pack's file lies in the sandbox.
    /// </summary>
    private ContentPack? damagedPack;

    /// <summary>
    /// One level below the sandbox, so that a file written outside the data folder still lands
    /// where a test can look for it and Dispose removes it.
    /// </summary>
    private string DataFolder => Path.Combine(sandbox.FullName, "data");
    private HeadlessHost.Options InDataFolder => GameOptions with { DataFolder = DataFolder };

    public override void Dispose()
    {
        base.Dispose();
        // The pack is closed before its folder goes, since an open file can block the deletion on
        // some systems.
        damagedPack?.Dispose();
        sandbox.Delete(recursive: true);
    }

    [Scenario]
    public void AFirstStartInstallsTheDataAndEntersTheFirstLevel()
    {
        Start(InDataFolder);
        List<string> heard = [];
        SoundEvents.Posted += (name, _) => heard.Add(name);
        MessageBus.AddListener<UIEnum>("UI_OPEN", screen => heard.Add(screen.ToString()));
        // The first-login flag is read at the moment of entry, because it is already false when
        // the start has finished.
        MessageBus.AddListener<int>("ENTER_LEVEL", level => heard.Add($"level {level}, first login {Player.instance.IsFirstLogin}"));

        RunGameStart();

        string[] expected = ["Splash", $"Play_{BGMusic.TitleTrack}", "level 1, first login True", "Start"];
        // Intersect keeps the order of heard and drops repeats and everything unexpected, so this
        // checks the order of the four events and ignores other sounds and screens.
        Assert.Equal(expected, heard.Intersect(expected));
        Assert.False(Player.instance.IsFirstLogin);
        Assert.True(ContrastTest.ValidateGroupId(ContrastTest.testGroupId));
        Assert.Equal(Screen.HighestQuality, Screen.Quality);
        Assert.All(["player.bin", "salt.bin", TableFile], name => Assert.True(File.Exists(InData(name)), name));
    }

    /// <summary>
    /// Each file is read at a different step of a first start: the first scene, the lobby's widgets, the shipped data. A size no file
    /// can have, with the index's checksum made again to match it, is damage to the file as well.
    /// </summary>
    [Scenario]
    [InlineData("scenes/Splash", PackPart.Contents)]
    [InlineData("ui/MainInterface", PackPart.Contents)]
    [InlineData("shipped/ReadWritePath.zip", PackPart.Contents)]
    [InlineData("shipped/ReadWritePath.zip", PackPart.Size)]
    [InlineData("scenes/Splash", PackPart.Size)]
    public void ADamagedFileOfThePackStopsTheStartWithOneSentence(string part, PackPart damage) =>
        ExpectDamagedStart(CopyOfThePack(copy => PackDamage.Damage(copy, part, damage)), part);

    /// <summary>
    /// The lobby's widgets rewritten with bytes that do not read, and every checksum made again, as an edit by hand would: a string
    /// of -1 letters, a number longer than any, a list of -1 items. A fault in reading them is the pack's, not the game's.
    /// </summary>
    [Scenario]
    [InlineData("FFFFFFFF0F")]
    [InlineData("FFFFFFFFFFFF")]
    [InlineData("000001FFFFFFFF0F")]
    public void AFileRewrittenWithBytesThatDoNotReadStopsTheStartWithTheSentenceOfADamagedPack(string bytes) =>
        ExpectDamagedStart(CopyOfThePack(copy => PackDamage.Rewrite(copy, "ui/Common", Convert.FromHexString(bytes))), "ui/Common");

    /// <summary>
    /// A fault of the game's own that escapes a step of the start, at its creation or at the lobby's entry, once left the splash up
    /// for good; it ends the start with a sentence, and the fault is in the log.
    /// </summary>
    [Scenario]
    [InlineData("shipped/ReadWritePath.zip")]
    [InlineData("ui/Common")]
    public void AFaultThatEscapesAStepOfTheStartEndsItWithASentence(string part)
    {
        Start(InDataFolder with { Content = new FaultyContent(GameOptions.Content, part) });
        Scene.Load(GameAssembly.FirstScene);

        // The start has to give up by itself; a splash that stays up fails here after ten seconds.
        Assert.True(Host.RunUntil(() => App.WantsToQuit, 10f));
        Assert.Equal("Ridgeline met a fault of its own while starting and has stopped; please report it.", App.Failure);
        Assert.Contains(Host.TakeProblems(), problem => problem.Message == $"{nameof(InvalidOperationException)}: {part} cannot be read.");
    }

    /// <summary>
    /// A step that the start runs through another, as the loader runs its own, is inside the same guard: a fault there ends the
    /// start with the sentence, damage with the pack's own, and no step after it runs.
    /// </summary>
    [Scenario]
    [InlineData(false, "Ridgeline met a fault of its own while starting and has stopped; please report it.")]
    [InlineData(true, "The game's file content.pack is damaged; install the game again.")]
    public void AFaultInAStepRunThroughAnotherEndsTheStartWithASentence(bool isDamage, string sentence)
    {
        Start(InDataFolder);
        List<string> ran = [];

        IEnumerator<Wait> Nested()
        {
            ran.Add("nested");
            // The pause puts the fault in a later frame, when the guard can no longer catch it as
            // part of the first call.
            yield return Wait.Frame;
            throw isDamage ? new DamagedContentException(ContentPack.FileName, "ui/Common") : new InvalidOperationException("A nested step failed.");
        }

        IEnumerator<Wait> Between()
        {
            yield return Wait.For(Nested());
            ran.Add("between");
        }

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(Between());
            ran.Add("after");
        }

        // Only the outermost sequence is handed to the guard; the two below it are reached through
        // Wait.For.
        FrameTaskProvider.Instance.StartTask(StartSteps.Run(Steps()));

        Assert.True(Host.RunUntil(() => App.WantsToQuit, 5f));
        Assert.Equal(sentence, App.Failure);
        // Neither "between" nor "after" may appear: the fault ends the waiting sequences too and
        // does not merely skip one step.
        Assert.Equal(["nested"], ran);
        Assert.Contains(Host.TakeProblems(), problem => problem.Message.Contains(isDamage ? "ui/Common in" : "A nested step failed.",
            StringComparison.Ordinal));
    }

    /// <summary>The first start enters the first level, whose field is the old town's; the second entry is the player's own.</summary>
    [Scenario]
    [InlineData("scenes/City", "missing from")]
    [InlineData("models/city/square", "damaged in")]
    public void ALevelWhoseFieldIsMissingOrDamagedTellsThePlayerAndGivesBackItsEnergy(string part, string why)
    {
        // A missing file is made by leaving it out of the content, a damaged one by spoiling a
        // copy of the real pack, so the checksums are at work in the second case.
        IContentSource content = why == "damaged in" ? DamagedCopy(part) : Without(part);
        Start(InDataFolder with { Content = content });
        RunGameStart();
        var root = UiMainController.Root;
        // The first entry has already failed by now; its notice is read and closed so that the
        // second failure has to open a new one.
        BackInTheLobby();

        // Taken after the first failure, so the sum followed here is that of the second entry
        // alone: n, then n - 1 on entering, then n again.
        byte energy = DataCentre.Instance.userData.Strength;
        GlobalDataSource.Instance.EnterLevelAndSetStrength();
        Assert.Equal(energy - 1, DataCentre.Instance.userData.Strength);
        // The lobby must be seen to close first, which proves that the level was really entered
        // before the wait for the lobby begins again.
        Assert.True(Host.RunUntil(() => !root.IsOpen(UITag.MainUI)));
        BackInTheLobby();
        Assert.Equal((energy, false), (DataCentre.Instance.userData.Strength, GlobalDataSource.Instance.IsInLevel));

        void BackInTheLobby()
        {
            Assert.True(Host.RunUntil(() => root.IsOpen(UITag.MainUI) && root.IsOpen(UITag.Notice), 30f));
            ExpectProblem(part);
            // The notice is checked by its opening words, which differ between a missing and a
            // damaged file.
            Common.UI_Notice shown = (Common.UI_Notice)root.GetController(UITag.Notice)!.p_root;
            Assert.StartsWith($"This level could not be opened, as part of it is {why} the game's files;", shown.m_title.Text);
            Host.Run(1f);
            // The key stays down for one step so that the game sees the press, and is released so
            // that the next call can press it anew.
            InputState.Current.KeyChanged(Key.Space, down: true);
            Host.Step();
            InputState.Current.KeyChanged(Key.Space, down: false);
            Assert.True(Host.RunUntil(() => !root.IsOpen(UITag.Notice), 10f));
        }
    }

    [Scenario]
    public void AFirstLoginWhoseRecordHoldsAWeaponEntersTheFirstLevelWithIt()
    {
        Start(InDataFolder);
        // The weapon is read from the shipped tables, because the game has not loaded its own yet.
        WeaponDefine weapon = TableArchive.Unpack(Asset.Files).GetWeaponByid(MainWeaponChoice_Control.FirstPurchaseWeaponID)!;
        kalvo.data.PlayerInfo record = new()
        {
            FirstLogin = true,
            ChapterId = 1,
            PlayerPhysical = 10,
            WeaponUpdateInfo = { [weapon.id] = PreparedRecord.Equipped(TableArchive.Unpack(Asset.Files), weapon, 1) },
        };
        // The start that would create the folder has not run, and the record must be in place
        // before it reads one.
        Directory.CreateDirectory(DataFolder);
        File.WriteAllBytes(InData(Player.FileName), record.ToByteArray());

        RunGameStart();
        Host.Run(1f);

        Assert.Equal(weapon.id, WeaponAttributeData.instance.CurrentUseWeaponID);
    }

    [Scenario]
    public async Task ASecondStartKeepsTheGroupCopiesNothingAndSkipsTheFirstLevel()
    {
        await RunEarlierStart();
        // With the archive gone, its absence at the end shows that nothing was copied a second
        // time.
        File.Delete(InData(CopyOnInstall.ArchiveName));
        byte[] salt = File.ReadAllBytes(InData("salt.bin"));
        // One day later than the earlier start, which is what makes this a second-day login.
        Start(InDataFolder with { Start = GameOptions.Start.AddDays(1) });
        // Read before the start runs, so that a group drawn anew would differ from it or leave the
        // CONTRAST_NEW key behind.
        int group = Preferences.GetInt(ContrastTest.CONTRAST_TEST_KEY);
        MessageBus.AddListener<int>("ENTER_LEVEL", _ => Log.Error("A returning player was sent into a level."));

        RunGameStart();

        Assert.Equal(group, ContrastTest.testGroupId);
        Assert.False(Preferences.Has(ContrastTest.CONTRAST_NEW));
        Assert.False(File.Exists(InData(CopyOnInstall.ArchiveName)));
        Assert.Equal(salt, Crypto._salt);
        Assert.True(Player.instance.IsSecondDayLogin);
    }

    [Scenario]
    [InlineData("changed archive")]
    [InlineData("missing tables")]
    [InlineData("older version")]
    public async Task ALaterStartCopiesAgain(string reason)
    {
        await RunEarlierStart();
        // The earlier start left this file, so only after deleting it does its presence below
        // prove another copy.
        File.Delete(InData(CopyOnInstall.ArchiveName));
        // Each reason spoils one thing only: the archive gains an entry, the tables vanish, or the
        // saved version differs. The last two are done between Start and RunGameStart, before the
        // game looks at them.
        Start(reason == "changed archive" ? WithArchiveEntry("ReadWritePath/new.txt") : InDataFolder);
        if (reason == "missing tables")
            File.Delete(InData(TableFile));
        if (reason == "older version")
            Preferences.Set("APP_VERSION", "0.9.0");

        RunGameStart();

        Assert.True(File.Exists(InData(CopyOnInstall.ArchiveName)));
        Assert.False(Preferences.Has(ContrastTest.CONTRAST_NEW));
    }

    [Scenario]
    [InlineData(ContrastTest.OVERWRITE_CFG, true)]
    [InlineData(ContrastTest.OVERWRITE_V2, false)]
    public void OnlyTheGroupsVariantIsLaidOverTheConfiguration(int groupSwitch, bool overlaid)
    {
        // The entry lies in the archive's v1 folder and reaches Config only when the group's
        // switch is OVERWRITE_CFG.
        Start(WithArchiveEntry("ReadWritePath/v1/variant.txt"));
        // The switches must be chosen before the start runs, as the overlay is part of it.
        AbGroup.ChooseWith(on: [groupSwitch]);

        RunGameStart();

        Assert.Equal(overlaid, File.Exists(InData("ReadWritePath/Config/variant.txt")));
    }

    [Scenario]
    public void AnArchiveThatLeavesTheFolderStopsTheStart()
    {
        // From the data folder, this entry would resolve to the sandbox itself, where the next
        // assertion looks.
        ExpectFailedStart(WithArchiveEntry("../escaped.txt"), "could not be unpacked");

        Assert.False(File.Exists(Path.Combine(sandbox.FullName, "escaped.txt")));
        // No version is recorded for an install that failed.
        Assert.False(Preferences.Has("APP_VERSION"));
    }

    /// <summary>
    /// Three bytes cannot be a zip archive, so the unpacking fails at its opening and not at an
    /// entry.
    /// </summary>
    [Scenario]
    public void AnArchiveThatIsNoneStopsTheStart() =>
        ExpectFailedStart(WithArchive([1, 2, 3]), "The game's ReadWritePath.zip is damaged in its installation; install the game again.");

    [Scenario]
    [InlineData("cut")]
    [InlineData("zero length")]
    [InlineData("random bytes")]
    public async Task ADamagedTableFileIsPutBackAsShippedAndTheStartGoesOnWithTheRecord(string damage)
    {
        await RunEarlierStart();
        byte[] tables = File.ReadAllBytes(InData(TableFile));
        // The last case is a fixed pattern, so that a failure repeats: index 1 gives 37, index 7
        // gives 259 % 251 = 8, and no value exceeds 250, which fits a byte.
        File.WriteAllBytes(InData(TableFile), damage switch
        {
            "cut" => tables[..^100],
            "zero length" => [],
            _ => [.. Enumerable.Range(0, 5000).Select(index => (byte)(index * 37 % 251))],
        });
        Start(InDataFolder);

        RunGameStart();

        ExpectProblem("is put back as it came with the game");
        // Byte for byte the file of the earlier start, while the record beside it survives: the
        // player is not on a first login.
        Assert.Equal(tables, File.ReadAllBytes(InData(TableFile)));
        Assert.False(Player.instance.IsFirstLogin);
    }

    [Scenario]
    public void ATableFileDamagedAsShippedStopsTheStart()
    {
        // The shipped archive itself holds the bad tables, so putting the file back brings the
        // same damage and the start has to stop.
        ExpectFailedStart(WithArchiveFile(TableFile, [1, 2, 3]), "not even as it came with the game; install the game again.");

        Assert.Contains(InData(TableFile), App.Failure);
    }

    [Scenario]
    [InlineData(TableFile)]
    [InlineData("salt.bin")]
    [InlineData(CopyOnInstall.ArchiveName)]
    public async Task AFolderInTheGamesFilesPlaceStopsTheStartWithASentenceThatNamesIt(string name)
    {
        await RunEarlierStart();
        File.Delete(InData(name));
        Directory.CreateDirectory(InData(name));

        // The changed archive makes the start copy again after the earlier install, so that it
        // meets the folder even where a plain later start would not write.
        ExpectFailedStart(WithArchiveEntry("ReadWritePath/new.txt"), "");

        Assert.Equal($"{InData(name)} is a folder, where the game keeps a file of its own; move the folder away and start the game again.",
            App.Failure);
    }

    /// <summary>The fault is told as what stands in the way, not as a disk that is full.</summary>
    [Scenario]
    [InlineData("ReadWritePath")]
    [InlineData("ReadWritePath/Config")]
    public async Task AFileInTheGamesFoldersPlaceStopsTheStartWithASentenceThatNamesIt(string name)
    {
        await RunEarlierStart();
        // Everything below the folder goes with it, and an empty file takes its name; the record,
        // which lies elsewhere in the data folder, stays.
        Directory.Delete(InData(name), recursive: true);
        File.WriteAllText(InData(name), "");

        ExpectFailedStart(WithArchiveEntry("ReadWritePath/new.txt"), "");

        Assert.Equal($"{InData(name)} is a file, where the game keeps a folder of its own; move the file away and start the game again.",
            App.Failure);
    }

    /// <summary>A pipe would hold the start on its opening; the record stays whatever else is lost.</summary>
    [Scenario]
    [InlineData(Preferences.FileName, "The preferences are damaged and were kept")]
    [InlineData(TableFile, "is put back as it came with the game")]
    [InlineData("salt.bin", "The game cannot read its file")]
    public async Task APipeWhereTheStartReadsAFileHoldsNothing(string name, string told)
    {
        await RunEarlierStart();
        File.Delete(InData(name));
        Obstacles.MakePipe(InData(name));

        if (name == "salt.bin")
        {
            // The time limit matters here: opening a pipe that has no writer blocks, and without
            // the limit a fault would hang the test instead of failing it. The salt is the one
            // file of the three whose loss stops the start.
            Obstacles.EndsSoon(() => ExpectFailedStart(InDataFolder, told));
            Assert.Contains(InData(name), App.Failure);
            return;
        }

        Start(InDataFolder);
        Obstacles.EndsSoon(RunGameStart);
        ExpectProblem(told);
        Assert.False(Player.instance.IsFirstLogin);
        // The pipe itself has been replaced by an ordinary file, not just passed over.
        Assert.True(SafeFile.IsRealFile(InData(name)));
    }

    /// <summary>The data folder, or a folder in it, is a link to another folder.</summary>
    [Scenario]
    [InlineData("")]
    [InlineData("ReadWritePath")]
    [InlineData("ReadWritePath/Config")]
    public void NothingIsWrittenThroughAFolderLinkInsideTheDataFolder(string linked)
    {
        string elsewhere = Directory.CreateDirectory(Path.Combine(sandbox.FullName, "elsewhere")).FullName;
        // The link's parent has to exist before the link can be made: for ReadWritePath/Config
        // this creates ReadWritePath in the data folder.
        Directory.CreateDirectory(Path.GetDirectoryName(InData(linked))!);
        Directory.CreateSymbolicLink(InData(linked).TrimEnd('/'), elsewhere);
        Start(InDataFolder);

        RunGameStart();

        Assert.True(File.Exists(InData(TableFile)));
        // A link in place of the data folder itself is followed, so the files arrive at its
        // target; a link further down is replaced by a real folder and its target stays empty.
        if (linked == "")
        {
            Assert.True(File.Exists(Path.Combine(elsewhere, TableFile)));
            return;
        }

        Assert.Empty(Directory.GetFileSystemEntries(elsewhere));
        ExpectProblem("was a link, and was replaced by a folder");
        Assert.Null(new DirectoryInfo(InData(linked)).LinkTarget);
    }

    [Scenario]
    public async Task ASaltFileOfMoreThanTwoGigabytesGivesItsFirstBytes()
    {
        await RunEarlierStart();
        byte[] salt = File.ReadAllBytes(InData("salt.bin"));
        // 3L << 30 is 3,221,225,472, more than an int can hold, so a reader that takes the length
        // as an int would fail. The L keeps the shift in 64 bits. Growing the file leaves its
        // first bytes as they were.
        using (FileStream file = File.OpenWrite(InData("salt.bin")))
            file.SetLength(3L << 30);
        Start(InDataFolder);

        RunGameStart();

        Assert.Equal(salt, Crypto._salt);
    }

    [Scenario]
    public void AFolderThatTakesNoFilesStopsTheStart()
    {
        // A file in the folder's place refuses even a user whom permissions do not bind.
        File.WriteAllText(DataFolder, "");

        ExpectFailedStart(InDataFolder, "cannot keep its files");
    }

    [Scenario]
    public void ALocaleWithADecimalCommaReachesTheMoneyTextAlone()
    {
        Start(InDataFolder with { System = new() { Language = "de", Country = "DE", Culture = CultureInfo.GetCultureInfo("de-DE") } });
        // The process culture is made to read a comma as the decimal sign, so any parsing or
        // formatting that relied on it would change the numbers checked below.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };

        RunGameStart();

        Assert.Equal("DE", Player.instance.country);
        Assert.Equal(new(1.5f, 2f, -3.25f), Kx.Util.Utils.ToVector3("1.5,2,-3.25"));
        // A component that is not a number becomes 0 and leaves its neighbours alone.
        Assert.Equal(new(1.5f, 0f, 3f), EngineUtils.toVec3("1.5,x,3"));
        Assert.Equal("1.50,2.00,0.25", Mirta.Utils.GetString(new(1.5f, 2f, 0.25f)));

        // The money text takes the player's culture from the machine, not from the process, which reads numbers invariantly.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // Scaling begins at 1,000,000, which is divided by 1000 and marked K. 1,234,567 keeps
        // three decimals but 123,456,789 only one, as these results carry at most seven digits.
        Assert.Equal(["999999", "1000K", "1000,5K", "1234,567K", "123456,8K"],
            new[] { 999999, 1000000, 1000500, 1234567, 123456789 }.Select(Global.CurrencyScaleConversion));
    }

    [Scenario]
    public void OnlineTimeReachesTheRecordAndQuittingEndsTheWorker()
    {
        StartGame();

        Host.Run(11f);
        // The total may lag behind the eleven seconds run, hence the lower bound of 9.
        Assert.InRange(Player.instance.firstDayOnlineTime, 9, 11);

        Host.World.SetPaused(true);
        Assert.Equal(Kx.FSM.DeviceState.GamePaused, Core.DevFSM.mNowState);
        Host.World.Dispose();
        // RunAsync returns false once the worker has ended. The worker stops in its own time, so
        // this asks again for up to a minute, handing it an empty action each time.
        Assert.True(SpinWait.SpinUntil(() => !Core.ThreadTask.RunAsync(() => { }), TimeSpan.FromMinutes(1)));
    }

    /// <summary>
    /// The clock set a year back or 74 years ahead for fifteen seconds of a run, over a record of none, of two days, of nearly the
    /// most the field holds, and of the negative sum that an earlier build wrapped round to.
    /// </summary>
    [Scenario]
    [InlineData(0, -365 * 24)]
    [InlineData(174_044, 74 * 365 * 24)]
    [InlineData(int.MaxValue - 20, 74 * 365 * 24)]
    [InlineData(-2_147_483_635, 0)]
    public void OnlineTimeIsTheTimePlayedWhereverTheClockIsSetAndStopsAtTheMostItsFieldHolds(int stored, int hoursSet)
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllBytes(InData(Player.FileName), new kalvo.data.PlayerInfo { ChapterId = 1, FirstDayOnlineTime = stored }.ToByteArray());
        // A negative sum counts as 0, which the first run also has to report.
        int earlier = Math.Max(stored, 0);

        // The second run starts from what the first saved, so a clock change that had slipped into
        // the record would show there too.
        for (int run = 1; run <= 2; run++)
        {
            Start(InDataFolder);
            // The monotonic clock does not follow the changes made to the wall clock below, so it
            // measures the time really played. It is read before the start, which therefore counts
            // as played.
            double began = Clock.MonotonicSeconds;
            RunGameStart();
            if (stored < 0 && run == 1)
                ExpectProblem($"The saved online time was {stored}, which the game cannot reach, and is read as 0.");
            Host.Run(11f);
            Host.WallClock.Set(TimeSpan.FromHours(hoursSet));
            Host.Run(15f);
            // The opposite shift undoes the first, so the clock is wrong for just the fifteen
            // seconds between.
            Host.WallClock.Set(TimeSpan.FromHours(-hoursSet));
            Host.Run(6f);

            // Saved every five seconds.
            long played = (long)(Clock.MonotonicSeconds - began);
            // played is a long, so the sum is formed in 64 bits and cut to the field's maximum
            // only afterwards. From int.MaxValue - 20, a run of 32 seconds or more would pass the
            // limit and is held at int.MaxValue.
            int expected = (int)Math.Min(earlier + played, int.MaxValue);
            int saved = kalvo.data.PlayerInfo.Parser.ParseFrom(File.ReadAllBytes(InData(Player.FileName))).FirstDayOnlineTime;
            // The lower bound allows for the time since the last save and for rounding.
            Assert.InRange(saved, expected - 6, expected);
            earlier = saved;
        }
    }

    /// <summary>
    /// Every stamp of a record as a first start with the clock at 10000-01-01 left it, as the largest and smallest that can be
    /// written by hand, near the smallest, and before 1970; and the calendar's last second, which a clock past it now stores.
    /// </summary>
    [Scenario]
    [InlineData(253402300801, 5)]
    [InlineData(long.MaxValue, 5)]
    [InlineData(long.MinValue, 5)]
    [InlineData(long.MinValue + 1800, 5)]
    [InlineData(-1, 5)]
    [InlineData(kalvo.Utils.LastTimestamp, 0)]
    public void AStampThatNoDateHoldsIsReadAsNowAndTheGameStartsIntoTheLobby(long stamp, int warnings)
    {
        Directory.CreateDirectory(DataFolder);
        kalvo.data.PlayerInfo saved = new() { ChapterId = 1, PlayerPhysical = 4 };
        // DayLog counts days where the others count seconds, so a positive stamp is divided:
        // 253402300801 / 86400 gives day 2932897. Negative stamps are stored undivided.
        foreach (Player.TimeRecordType type in Enum.GetValues<Player.TimeRecordType>())
            saved.TimeDic[(int)type] = type == Player.TimeRecordType.DayLog && stamp > 0 ? stamp / 86400 : stamp;
        File.WriteAllBytes(InData(Player.FileName), saved.ToByteArray());
        Start(InDataFolder);

        RunGameStart();
        bool isInLobby = Host.RunUntil(() => UiMainController.Root.IsOpen(UITag.MainUI), 30f);

        // Taken before the assertions, so that a start that never reaches the lobby fails with its
        // log in the message.
        IReadOnlyList<LogEntry> problems = Host.TakeProblems();
        Assert.True(isInLobby, string.Join('\n', problems));
        Assert.Equal(warnings, problems.Count(problem => problem.Message.Contains("which no date of the calendar holds, and is read as now")));
        // Together with the line above, this rules out any problem besides the expected warnings.
        Assert.Equal(warnings, problems.Count);
        Player record = Player.instance;
        // The energy is still the 4 that was saved: a stamp far in the past must not be paid out
        // as hours of recovery.
        Assert.Equal((4, false), (DataCentre.Instance.userData.Strength, record.IsSecondDayLogin));
        List<string> ticks = [];
        MessageBus.AddListener<string>("MessageName_UpdateStrengthRecoveryTimer", ticks.Add);
        Host.Run(2f);
        // A recovery that counts from now has nearly its whole hour left after two seconds.
        Assert.StartsWith("00:59:", ticks.FirstOrDefault());
        long now = kalvo.Utils.timestamp;
        Assert.All([record.FirstLoginTime, record.physicalRecoveryTime], time => Assert.InRange(time, now - 60, now));
        // This record is compared in days, the unit in which it is kept.
        Assert.Equal(kalvo.Utils.timestampDay, record.GetTime(Player.TimeRecordType.DayLog));
    }

    [Scenario]
    [InlineData("de", "DE", "zwei\nZeilen", "only English")]
    [InlineData("ar", "EG", "two\nlines", "only English")]
    [InlineData("zh", "TW", "traditional", "only English")]
    public void TextsComeInTheSystemsLanguageOrElseInEnglish(string language, string country, string first, string second)
    {
        Start(GameOptions with { System = new() { Language = language, Country = country } });
        TableData tables = DataManager.Instance.csvData = new();
        // The verbatim strings hold a backslash and an n, which the lookup turns into a line
        // break. Arabic gets the English text although its column is filled, and Chinese with the
        // country TW takes cntw over cnzh.
        tables._LanguageByid[1] = new() { en = @"two\nlines", de = @"zwei\nZeilen", ar = "unused", cnzh = "simple", cntw = "traditional" };
        tables._LanguageByid[2] = new() { en = "only English" };

        // Id 2 has English only and falls back to it in every language; ids 3 and 0 are in no row
        // and give an empty text.
        Assert.Equal([first, second, "", ""], new[] { 1, 2, 3, 0 }.Select(id => Global.GetLanguage(id)));
    }

    /// <summary>
    /// No scenario itself: RunEarlierStart has it run by name in another process, which is why the
    /// data folder comes in as an argument.
    /// </summary>
    private void EarlierStart(string dataFolder) => StartGame(GameOptions with { DataFolder = dataFolder });

    /// <summary>
    /// Leaves behind the files of a completed start and no static state in this process. Call it
    /// before Start, so that the host under test finds those files; if the other process fails, its
    /// output becomes the assertion's message.
    /// </summary>
    private async Task RunEarlierStart()
    {
        (bool passed, string output) = await ScenarioProcess.RunApart(typeof(StartTests), nameof(EarlierStart), DataFolder);
        Assert.True(passed, output);
    }

    /// <summary>
    /// Runs a start that must end in a failure sentence containing reason. That sentence must also
    /// be in the log, any other problem logged must name the data folder, and the recording of
    /// online time must be off. It takes the log's problems, so callers check App.Failure
    /// afterwards and not the log.
    /// </summary>
    private void ExpectFailedStart(HeadlessHost.Options options, string reason)
    {
        Start(options);
        Scene.Load(GameAssembly.FirstScene);

        Assert.True(Host.RunUntil(() => App.WantsToQuit));
        Assert.Contains(reason, App.Failure);
        IReadOnlyList<LogEntry> problems = Host.TakeProblems();
        Assert.Contains(problems, problem => problem.Message == App.Failure);
        Assert.All(problems.Where(problem => problem.Message != App.Failure), problem => Assert.Contains(DataFolder, problem.Message));
        Assert.False(Global.recordOnlineTime);
    }

    /// <summary>
    /// The player is told only that the pack is damaged; the log must also name the part and the
    /// folder where the copy lies.
    /// </summary>
    private void ExpectDamagedStart(ContentPack pack, string part)
    {
        Start(InDataFolder with { Content = pack });
        Scene.Load(GameAssembly.FirstScene);

        Assert.True(Host.RunUntil(() => App.WantsToQuit, 10f));
        Assert.Equal("The game's file content.pack is damaged; install the game again.", App.Failure);
        IReadOnlyList<LogEntry> problems = Host.TakeProblems();
        Assert.Contains(problems, problem => problem.Message.Contains($"{part} in {sandbox.FullName}/", StringComparison.Ordinal));
    }

    private string InData(string name) => Path.Combine(DataFolder, name);

    /// <summary>
    /// Copies the shipped content path by path and leaves one out. A part that is not in the
    /// content would leave the copy complete, so the name has to match exactly.
    /// </summary>
    private static MemoryContent Without(string part)
    {
        IContentSource shipped = GameOptions.Content;
        MemoryContent content = new();
        foreach (string path in shipped.Paths.Where(path => path != part))
            content.TryAdd(path, shipped.Read(path)!);
        return content;
    }

    /// <summary>A copy of the shipped pack with that file damaged, with 64 bytes inverted in its middle.</summary>
    private ContentPack DamagedCopy(string part) => CopyOfThePack(copy => PackDamage.Damage(copy, part, PackPart.Contents));

    /// <summary>
    /// Copies the pack into the sandbox, lets damage change the file by its path, and only then
    /// opens it, so the reader never sees the sound version. It works once in a test: File.Copy
    /// refuses to overwrite, and the field keeps a single pack for Dispose.
    /// </summary>
    private ContentPack CopyOfThePack(Action<string> damage)
    {
        string copy = Path.Combine(sandbox.FullName, ContentPack.FileName);
        File.Copy(Path.Combine(AppContext.BaseDirectory, "content", ContentPack.FileName), copy);
        damage(copy);
        return damagedPack = new(copy);
    }

    /// <summary>The shipped content, but for one file whose reading meets a fault of the code rather than of the file.</summary>
    private sealed class FaultyContent(IContentSource shipped, string faulty) : IContentSource
    {
        /// <summary>
        /// The faulty path is still listed, so the game takes the file as present and fails on
        /// reading it.
        /// </summary>
        public IEnumerable<string> Paths => shipped.Paths;

        public byte[]? Read(string path) => path == faulty ? throw new InvalidOperationException($"{path} cannot be read.") : shipped.Read(path);

        /// <summary>
        /// Both ways of reading must fail, or the game could reach the file through the other one.
        /// </summary>
        public T? Read<T>(string path, Func<BinaryReader, T> read) where T : class =>
            path == faulty ? throw new InvalidOperationException($"{path} cannot be read.") : shipped.Read(path, read);
    }

    private HeadlessHost.Options WithArchiveEntry(string name)
    {
        using MemoryStream bytes = new();
        // The archive is written into an empty stream, because a MemoryStream built over an
        // existing array could not grow for the new entry.
        bytes.Write(GameOptions.Content.Read(TableCompiler.ArchivePath));
        // The zip is written out when the archive is disposed, so the using has to end before the
        // bytes are taken; ToArray still works on the stream that it closes.
        using (ZipArchive archive = new(bytes, ZipArchiveMode.Update))
            archive.CreateEntry(name);
        return WithArchive(bytes.ToArray());
    }

    private HeadlessHost.Options WithArchiveFile(string name, byte[] content)
    {
        using MemoryStream bytes = new();
        bytes.Write(GameOptions.Content.Read(TableCompiler.ArchivePath));
        using (ZipArchive archive = new(bytes, ZipArchiveMode.Update))
        {
            // CreateEntry does not replace an entry of the same name, so the old one is deleted
            // first; a name that the archive lacks fails here.
            archive.GetEntry(name)!.Delete();
            using Stream entry = archive.CreateEntry(name).Open();
            // The entry's stream closes at the end of this block, before the archive that writes
            // it out.
            entry.Write(content);
        }

        return WithArchive(bytes.ToArray());
    }

    /// <summary>
    /// Swaps the shipped archive for these bytes and keeps every other file as it is. The bytes are
    /// not checked, so a caller can pass something that is no archive at all.
    /// </summary>
    private HeadlessHost.Options WithArchive(byte[] archive)
    {
        IContentSource shipped = GameOptions.Content;
        MemoryContent content = new();
        foreach (string path in shipped.Paths)
            content.TryAdd(path, path == TableCompiler.ArchivePath ? archive : shipped.Read(path)!);
        return InDataFolder with { Content = content };
    }
}
