/*
 * Checks that money from a win survives the sudden death of the game. WinAndBeKilled runs in a
 * process of its own, wins a level, prints the sum owed and kills itself; the scenario then starts
 * a game on the same data folder and compares. The purchase at the end shows that the sum can be
 * spent and is not paid twice.
 */
using System.Diagnostics;
using kalvo;
using MainInterface;
using Mirta;

namespace Ridgeline.Tests.WholeGame;

public sealed class KilledProcessTests : WholeGameTest
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("ridgeline-killed-");

    public override void Dispose()
    {
        // The game is shut down first, so that it no longer uses the folder when that is deleted.
        base.Dispose();
        data.Delete(recursive: true);
    }

    [Scenario]
    public async Task MoneyWonJustBeforeAKillIsPaidAtTheNextStartAndOutlastsAPurchase()
    {
        (_, string output) = await ScenarioProcess.RunApart(typeof(KilledProcessTests), nameof(WinAndBeKilled), data.FullName);
        // The output must be one whole number; anything else, such as an error from the other
        // process, becomes the failure message.
        Assert.True(Numbers.TryParseInt(output.Trim(), out int owed), output);

        SeatBot(options: GameOptions with { DataFolder = data.FullName });
        Bot.Run.Session.Start();
        Bot.Screens.WaitFor<UI_MainInterface>();
        Assert.Equal((owed, GlobalConstans.FirstLoginMaxLevel), (Player.instance.dollars, Player.instance.s_primaryMaxLevel));

        Bot.Screens.Click<UI_MainInterface>(menu => menu.m_BtnPlay);
        Bot.Screens.Click<UI_MainWeaponChoice>(shop => shop.m_Btn.m_btn08.m_btn_l.m_down);
        Bot.Screens.WaitFor<UI_GetWeapon>();
        int price = DataManager.Instance.csvData.GetWeaponByid(MainWeaponChoice_Control.FirstPurchaseWeaponID)!.price;
        Assert.Equal((owed - price, 0), (Player.instance.dollars, UIManager.TempCoins));
    }

    /// <summary>Prints what the player should then own.</summary>
    private void WinAndBeKilled(string dataFolder)
    {
        // The other process has its own instance, with a temporary folder it does not use. The
        // kill skips Dispose, so the folder, still empty, goes here.
        data.Delete();
        StartAt(GlobalConstans.FirstLoginMaxLevel, options: GameOptions with { DataFolder = dataFolder });
        int before = Player.instance.dollars;
        Bot.WinLevel();
        // Worked out from the reward and the head shots, because the win has not been collected:
        // Continue is never called.
        Console.WriteLine(before + Mediator.curLevel.RewardMoney + TargetManager.Current.headShotCount * GlobalConstans.HeadShotMoneyReward);
        Process.GetCurrentProcess().Kill();
    }
}
