/*
 * Starts a test assembly as a child process and, inside that child, runs the one method asked for.
 * The private RunApart passes the type's name, the method's name, "row" or "text", and then the
 * row number or the texts; RunHere reads them in that same order. The exit code carries the
 * verdict, 0 for a pass, and the two output streams carry the details.
 */
using System.Diagnostics;
using System.Reflection;
using Xunit.Sdk;

namespace Ridgeline.TestKit;

/// <summary>Both ends of running one test method in a child process.</summary>
public static class ScenarioProcess
{
    private static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(8);
    private static readonly TimeSpan OutputGrace = TimeSpan.FromSeconds(10);

    /// <summary>
    /// A method without parameters gets one empty row, so it still runs once. Parent and child both
    /// number rows by this order, so it must come out the same in each.
    /// </summary>
    public static object?[][] RowsOf(MethodInfo method) => method.GetParameters().Length == 0
        ? [[]]
        : [.. method.GetCustomAttributes<DataAttribute>().SelectMany(data => data.GetData(method))];

    /// <summary>Runs any method that takes texts. A test can use this for the earlier run of a restarted game.</summary>
    public static Task<(bool Passed, string Output)> RunApart(Type type, string method, params string[] textArguments) =>
        RunApart(type, [method, "text", .. textArguments]);

    public static Task<(bool Passed, string Output)> RunApart(Type type, string method, int row) =>
        RunApart(type, [method, "row", row.ToText()]);

    public static int RunHere(Assembly tests, string[] arguments)
    {
        const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        Type type = tests.GetType(arguments[0], throwOnError: true)!;
        MethodInfo method = type.GetMethod(arguments[1], Any)!;
        object?[] values = arguments[2] == "row" ? RowsOf(method)[Numbers.ParseInt(arguments[3])] : [.. arguments[3..]];

        object? fixture = null;
        bool passed = Succeeds(() =>
        {
            fixture = method.IsStatic ? null : Activator.CreateInstance(type);
            (method.Invoke(fixture, BindingFlags.DoNotWrapExceptions, null, values, null) as Task)?.GetAwaiter().GetResult();
        });
        // Runs even after a failed test, and a throw here fails the scenario too: WorldTest makes
        // its check of the log in Dispose.
        passed &= Succeeds(() => (fixture as IDisposable)?.Dispose());
        return passed ? 0 : 1;
    }

    private static bool Succeeds(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
            return false;
        }
    }

    /// <summary>
    /// Checks for completion first, because Result would block on a stream that is still open.
    /// </summary>
    private static string Finished(Task<string> reading) =>
        reading.IsCompletedSuccessfully ? reading.Result : "(the stream was still held open by a process the scenario left behind)";

    private static async Task<(bool Passed, string Output)> RunApart(Type type, string[] arguments)
    {
        ProcessStartInfo start = new(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [type.Assembly.Location, type.FullName!, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process child = Process.Start(start)!;
        using CancellationTokenSource hang = new(HangLimit);
        // Both readings start before the wait, since a child that fills an unread pipe would block
        // and never exit.
        Task<string> errors = child.StandardError.ReadToEndAsync(), said = child.StandardOutput.ReadToEndAsync();
        try
        {
            await child.WaitForExitAsync(hang.Token);
        }
        catch (OperationCanceledException)
        {
            // The whole tree goes, so that the child's own processes do not outlive a hung
            // scenario. The second wait is needed before ExitCode can be read.
            child.Kill(entireProcessTree: true);
            await child.WaitForExitAsync();
        }

        // Whatever the child started and left behind, such as a display server, may hold its streams open after it is gone.
        await Task.WhenAny(Task.WhenAll(errors, said), Task.Delay(OutputGrace));
        string output = string.Concat(Finished(errors), Finished(said));
        return (child.ExitCode == 0, output + (hang.IsCancellationRequested ? "The scenario hung." : ""));
    }
}
