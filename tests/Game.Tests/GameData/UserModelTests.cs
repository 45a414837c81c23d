using kalvo;
using Mirta.GameData;
using Mirta.GameData.Tool;
using static Mirta.Ui.GlobalConstans;

namespace Ridgeline.Tests.GameData;

public sealed class UserModelTests : MetaGameTest
{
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

        PlaySeconds(Hour - 3);
        Assert.Equal(atStart + 1, User.Strength);
        PlaySeconds(5);
        Assert.Equal(atStart + 2, User.Strength);
    }

    [Scenario]
    public void TheCountdownRunsOnlyWhileEnergyIsMissing()
    {
        List<string> ticks = Hear<string>("MessageName_UpdateStrengthRecoveryTimer");
        StartWithEnergy(9, secondsAway: 200 * Hour + 1800);
        PlaySeconds(2);
        Assert.Equal(10, User.Strength);

        User.AddStrength(-1, canOverflow: false);
        Clock.Scale = 0f;
        PlaySeconds(1);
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

        User.AddExperience(211);
        Assert.Equal((3, 10u, 290u, 300u), Standing());
        Assert.Equal([UITag.PlayerLevelAni], Shown.Screens);

        User.AddExperience(300);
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
        payTool.onInsufficientCurrencyEvent += (missing, retry) =>
        {
            Assert.Equal((new Data_Currency(Type_Currency.Money, 3), 0), (missing, payments));
            User.SetCurrencyNumber(Type_Currency.Money, 5);
            retry();
        };

        payTool.PayRequest(new(Type_Currency.Money, 10));

        Assert.Equal((1, 2), (payments, OnDisk.Dollars));
    }

    /// <summary>A payment of 100 money and 2 diamonds onto 300 and 5, ended by the process at each point of its way.</summary>
    [Scenario]
    [InlineData(300, 5, null)]
    [InlineData(300, 5, "100 2 400 7")]
    [InlineData(400, 5, "100 2 400 7")]
    [InlineData(400, 7, "100 2 400 7")]
    [InlineData(300, 5, "50 2 350 7")]
    public void MoneyHeldOverIsPaidExactlyOnceWhereverItsPaymentWasCutOff(int dollars, int diamonds, string? noted)
    {
        StartFrom(new() { Dollars = dollars, Diamonds = diamonds });
        (UIManager.TempCoins, UIManager.TempDiamonds) = (100, 2);
        if (noted is not null)
            Preferences.Set("TEMP_PAYMENT", noted);

        UIManager.HandleTempCurrency();
        UIManager.HandleTempCurrency();

        Assert.Equal((400, 7), (OnDisk.Dollars, OnDisk.Diamonds));
        Assert.Equal((false, false), (UIManager.HasTempCurrency, Preferences.Has("TEMP_PAYMENT")));
    }

    private static void StartWithEnergy(int energy, int secondsAway) =>
        StartFrom(new() { PlayerPhysical = energy, TimeDic = { [(int)Player.TimeRecordType.PhysicalRecovery] = Now - secondsAway } });
}
