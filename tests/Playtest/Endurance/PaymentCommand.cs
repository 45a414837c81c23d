using System.CommandLine;
using System.Diagnostics;
using kalvo;
using Mirta.GameData;

namespace Ridgeline.Playtest.Endurance;

/// <summary>
/// The game process that a payment's kills end: it starts on a data folder and pays what an earlier run left held, as the lobby's
/// start does, then wins an amount and pays it, as the win screen does when it opens and when it closes. It can end itself, as a
/// kill would, once a number of file writes of that payment have landed.
/// </summary>
internal static class PaymentCommand
{
    public const string Name = "pay";

    /// <summary>Followed by the money after the start's payment, then by the money after the win's and by the writes it took.</summary>
    public const string BalanceLine = "balance";

    public const string ProblemLine = "problem";

    private static readonly Argument<string> Data = new("data") { Description = "The data folder." };
    private static readonly Option<int> Amount = new("--amount") { Description = "The money won." };
    private static readonly Option<int> EndAfter = new("--end-after")
    {
        Description = "Ends the process, as SIGKILL does, once this many writes of the win's payment have landed; 0 never.",
    };

    public static Command Create()
    {
        Command command = new(Name, "Pays a win, and may be ended between the writes of its payment.") { Data, Amount, EndAfter };
        command.Hidden = true;
        command.SetAction(Run);
        return command;
    }

    public static IEnumerable<string> Arguments(string data, int amount, int endAfter) =>
        [typeof(PaymentCommand).Assembly.Location, Name, data, "--amount", $"{amount}", "--end-after", $"{endAfter}"];

    private static int Run(ParseResult given)
    {
        using ContentPack content = ContentPack.OpenShipped();
        using HeadlessHost host = new(new() { DataFolder = given.GetRequiredValue(Data), Content = content, Code = [GameAssembly.Code] });
        DataManager.Instance.csvData = TableArchive.Unpack(content);
        DataCentre.Instance.StartLoad();
        UIManager.HandleTempCurrency();
        Console.WriteLine($"{BalanceLine} {Money}");

        int writes = 0, endAfter = given.GetValue(EndAfter);
        SafeFile.Landed += _ =>
        {
            if (++writes == endAfter)
                Process.GetCurrentProcess().Kill();
        };
        UIManager.HoldReward(given.GetValue(Amount));
        UIManager.HandleTempCurrency();
        Console.WriteLine($"{BalanceLine} {Money} {writes}");
        foreach (LogEntry problem in host.TakeProblems())
            Console.WriteLine($"{ProblemLine} {problem.Level} {problem.Message.ReplaceLineEndings(" ")}");
        return 0;
    }

    private static uint Money => DataCentre.Instance.userData.GetCurrencyNumber(Type_Currency.Money);
}
