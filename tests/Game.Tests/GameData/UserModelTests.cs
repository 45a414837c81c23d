/*
 * Checks the player's live balances, energy and experience, and the payments made from them. Tests
 * load a record with StartFrom or StartWithEnergy, act through User, PayTool or UIManager, and
 * compare the result with OnDisk. Pay that is held over lives outside the record, as TempCoins and
 * TempDiamonds with a TEMP_PAYMENT note in Preferences, so several tests recreate a process that
 * ended between those writes and call HandleTempCurrency again.
 */
using kalvo;
using Mirta.GameData;
using Mirta.GameData.Tool;
using static Mirta.Ui.GlobalConstans;

namespace Ridgeline.Tests.GameData;

public sealed class UserModelTests : MetaGameTest
{
    private static readonly DateTimeOffset Year2040 = new(2040, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// One point returns each hour: 9000 seconds away give 2 points and leave 1800 seconds counted
    /// towards the next. A stamp in the future gives nothing, and a whole hour is waited from now.
    /// </summary>
    [Scenario]
    [InlineData(4, 9000, 6, 1800)]
    [InlineData(4, 1800, 4, 1800)]
    [InlineData(4, -9000, 4, Hour)]
    public void EnergyRecoversWhileTheGameIsClosed(int stored, int secondsAway, int atStart, int secondsToNextPoint)
    {
        StartWithEnergy(stored, secondsAway);
        Assert.Equal((atStart, atStart), (User.Strength, OnDisk.PlayerPhysical));

        PlaySeconds(secondsToNextPoint - 1);
        Assert.Equal(atStart, User.Strength);
        PlaySeconds(3);
        Assert.Equal(atStart + 1, OnDisk.PlayerPhysical);

        // The run so far ended two seconds after the first point, so this stops one second before
        // the second and the next call passes it.
        PlaySeconds(Hour - 3);
        Assert.Equal(atStart + 1, User.Strength);
        PlaySeconds(5);
        Assert.Equal(atStart + 2, User.Strength);
    }

    [Scenario]
    public void After2038EnergySpentComesBackWhileTheGameIsClosed()
    {
        Host.WallClock.Advance(Year2040 - Host.WallClock.GetUtcNow());
        StartFrom(new() { PlayerPhysical = 10 });
        // Spending from the full 10 is what starts the recovery, so the stamp must be the present
        // time. Of the 4 left, five hours make 9.
        User.AddStrength(-6, canOverflow: false);
        Assert.Equal(Year2040.ToUnixTimeSeconds(), OnDisk.TimeDic[(int)Player.TimeRecordType.PhysicalRecovery]);

        Host.WallClock.Advance(TimeSpan.FromHours(5));
        // Loading the record again and building new user data stands for a restart, so the
        // recovery comes from the stamp on disk.
        Record.LoadInfo();
        Hub.userData = new UserData_Override();

        Assert.Equal(9, Hub.userData.Strength);
    }

    [Scenario]
    public void TheCountdownRunsOnlyWhileEnergyIsMissing()
    {
        List<string> ticks = Hear<string>("MessageName_UpdateStrengthRecoveryTimer");
        // Two hundred hours would give far more than one point, but recovery stops at 10 and no
        // countdown runs.
        StartWithEnergy(9, secondsAway: 200 * Hour + 1800);
        PlaySeconds(2);
        Assert.Equal(10, User.Strength);

        User.AddStrength(-1, canOverflow: false);
        // Game time stands still from here, and the countdown must go on regardless.
        Clock.Scale = 0f;
        PlaySeconds(1);
        // Spending more while a countdown runs takes energy to 0 but must not restart the hour:
        // the next tick is 00:59:58.
        User.AddStrength(-20, canOverflow: false);
        PlaySeconds(1);
        Assert.Equal(0, User.Strength);

        User.AddStrength(20, canOverflow: false);
        PlaySeconds(2);
        Assert.Equal(10, User.Strength);
        Assert.Equal(["00:59:59", "00:59:58"], ticks);
    }

    [Scenario]
    public void ExperienceRaisesLevelsUpToTheLastRow()
    {
        StartFrom(new() { PlayerExp = 30, PlayerPhysical = 10 });
        Assert.Equal((1, 30u, 70u, 100u), Standing());
        User.AddExperience(69);
        Assert.Empty(Shown.Screens);

        // The total becomes 310: levels 1 and 2 cost 100 + 200, leaving 10 in level 3. Two levels
        // are gained at once, but one screen is opened.
        User.AddExperience(211);
        Assert.Equal((3, 10u, 290u, 300u), Standing());
        Assert.Equal([UITag.PlayerLevelAni], Shown.Screens);

        User.AddExperience(300);
        // The last row is reached at 600, so this adds to the stored total of 1610 without another
        // level or screen.
        User.AddExperience(1000);
        Assert.Equal((4, 10u, 0u, 0u), Standing());
        Assert.Equal((2, 1610), (Shown.Screens.Count, OnDisk.PlayerExp));

        static (int, uint, uint, uint) Standing() =>
            (User.Level, User.CurrentExperience, User.UpgradeNeedExperience, User.CurrentUpgradeExperience);
    }

    [Scenario]
    public void BalancesStopAtZeroAndOnlyRealChangesAreAnnounced()
    {
        StartFrom(new() { Dollars = 300, Diamonds = -5 });
        ExpectProblem("which the game cannot reach");
        List<Type_Currency> changes = Hear<Type_Currency>("MessageName_OnCurrencyNumberChange");

        User.SetCurrencyNumber(Type_Currency.Money, -500);
        // The balance is already 0, so nothing changes and no message is sent.
        User.SetCurrencyNumber(Type_Currency.Money, -1);
        User.SetCurrencyNumber(Type_Currency.Diamond, 20);
        User.SetCurrencyNumber(Type_Currency.AD, 1);

        Assert.Equal([Type_Currency.Money, Type_Currency.Diamond, Type_Currency.AD], changes);
        Assert.Equal((0, 20), (OnDisk.Dollars, OnDisk.Diamonds));
    }

    [Scenario]
    public void APaymentThatFallsShortNamesWhatIsMissingAndCanBeRetried()
    {
        StartFrom(new() { Dollars = 7 });
        PayTool payTool = new(User);
        int payments = 0;
        payTool.paySuccessEvent += () => payments++;
        // The handler runs before any payment: 7 of 10 leaves 3 missing. Adding 5 makes 12, and
        // the retry from inside the handler pays 10 and leaves 2.
        payTool.onInsufficientCurrencyEvent += (missing, retry) =>
        {
            Assert.Equal((new Data_Currency(Type_Currency.Money, 3), 0), (missing, payments));
            User.SetCurrencyNumber(Type_Currency.Money, 5);
            retry();
        };

        payTool.PayRequest(new(Type_Currency.Money, 10));

        Assert.Equal((1, 2), (payments, OnDisk.Dollars));
    }

    /// <summary>A payment of 100 onto 300, ended by the process at each point of its way, or met by the note of another.</summary>
    [Scenario]
    [InlineData(300, null)]
    [InlineData(300, "100 0 400 0")]
    [InlineData(400, "100 0 400 0")]
    [InlineData(300, "50 0 350 0")]
    public void MoneyHeldOverIsPaidExactlyOnceWhereverItsPaymentWasCutOff(int dollars, string? noted)
    {
        StartFrom(new() { Dollars = dollars });
        UIManager.TempCoins = 100;
        if (noted is not null)
            Preferences.Set("TEMP_PAYMENT", noted);

        UIManager.HandleTempCurrency();
        // The second call finds nothing held, so the balance must not move again.
        UIManager.HandleTempCurrency();

        Assert.Equal(400, OnDisk.Dollars);
        Assert.Equal((false, false), (UIManager.HasTempCurrency, Preferences.Has("TEMP_PAYMENT")));
    }

    /// <summary>
    /// A process that ended after the held coins were emptied, before the note of their payment went, left the note behind; a
    /// later win of the same amount at the same balance is a payment of its own.
    /// </summary>
    [Scenario]
    public void ANoteLeftByAnEndedPaymentDoesNotSwallowALaterWinOfTheSameAmount()
    {
        StartFrom(new() { Dollars = 400 });
        Preferences.Set("TEMP_PAYMENT", "300 0 400 0");

        // The coins are set after the note here, in the reverse order of the test above. The
        // balance matches the note, but the 300 are a new win and must be paid.
        UIManager.TempCoins = 300;
        UIManager.HandleTempCurrency();

        Assert.Equal((700, false), (OnDisk.Dollars, Preferences.Has("TEMP_PAYMENT")));
    }

    /// <summary>The fixture's levels pay 500 at most, and one of them has five targets to shoot in the head: 2 x (500 + 5 x 20).</summary>
    [Scenario]
    [InlineData(400, 1200, 0, 1600, 0, false)]
    [InlineData(400, 1201, 0, 400, 0, true)]
    [InlineData(400, -999999999, 0, 400, 0, true)]
    [InlineData(400, int.MaxValue, 0, 400, 0, true)]
    [InlineData(400, 0, 5, 400, 0, true)]
    [InlineData(int.MaxValue - 100, 1200, 0, int.MaxValue, 0, false)]
    public void HeldPayThatNoLevelCanPayIsRefusedAndNoSumWraps(
        int dollars, int coins, int diamonds, int paidDollars, int paidDiamonds, bool isRefused)
    {
        // The extra targets and the wave raise the most a level can pay from 1000 to 1200, so 1200
        // is accepted and 1201 refused.
        AddRows(new RoundTargetDefine { ID = 1000, TargetIDs = [1, 2, 3, 4, 5] });
        DataManager.Instance.csvData.GetLevelByID(10)!.MaxWave = 1;
        StartFrom(new() { Dollars = dollars });
        (UIManager.TempCoins, UIManager.TempDiamonds) = (coins, diamonds);

        UIManager.HandleTempCurrency();

        if (isRefused)
            ExpectProblem("refused");
        Assert.Equal((paidDollars, paidDiamonds), (OnDisk.Dollars, OnDisk.Diamonds));
        Assert.Equal((uint)paidDollars, User.GetCurrencyNumber(Type_Currency.Money));
        // Refused pay is cleared as well, or it would be refused again at each call.
        Assert.False(UIManager.HasTempCurrency);
    }

    /// <summary>Two wins held together may hold more than one level pays: 800 and 700, where a level pays 1000 at most.</summary>
    [Scenario]
    public void PayThatTheDiskRefusesStaysHeldAndAddsToTheNextWinUntilItCanBeSaved()
    {
        StartFrom(new() { Dollars = 100 });
        UIManager.TempCoins = 800;
        DirectoryInfo obstacle = Directory.CreateDirectory(RecordPath + ".tmp");

        UIManager.HandleTempCurrency();
        // HoldReward returns what was already held, 800, and adds the new win to it. The balance
        // in memory stayed at 100 too, since a payment that is not saved does not count.
        int carried = UIManager.HoldReward(700);

        ExpectProblem("could not be saved");
        Assert.Equal((800, 100, 100u), (carried, OnDisk.Dollars, User.GetCurrencyNumber(Type_Currency.Money)));
        Assert.Contains("\"TEMP_COINS\": 1500", File.ReadAllText(Path.Combine(Folders.Data, Preferences.FileName)));

        obstacle.Delete();
        // All 1500 arrive although one level pays 1000 at most, so the limit must allow for two
        // wins; the repeated call adds nothing.
        UIManager.HandleTempCurrency();
        UIManager.HandleTempCurrency();
        Assert.Equal((1600, false), (OnDisk.Dollars, UIManager.HasTempCurrency));
    }

    /// <summary>
    /// A positive secondsAway puts the recovery stamp in the past, a negative one in the future.
    /// </summary>
    private static void StartWithEnergy(int energy, int secondsAway) =>
        StartFrom(new() { PlayerPhysical = energy, TimeDic = { [(int)Player.TimeRecordType.PhysicalRecovery] = Now - secondsAway } });
}
