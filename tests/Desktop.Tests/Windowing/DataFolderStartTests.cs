using System.Diagnostics;
using Ridgeline.Desktop.Windowing;

namespace Ridgeline.Desktop.Tests.Windowing;

/// <summary>Starts the real program on data folders that a careless script or another game has been at.</summary>
public sealed class DataFolderStartTests : IDisposable
{
    private readonly DirectoryInfo sandbox = Directory.CreateTempSubdirectory("ridgeline-folder-");

    private string Data => Path.Combine(sandbox.FullName, "data");

    /// <summary>The runtime cannot name a folder whose name is not UTF-8, so the system removes the sandbox.</summary>
    public void Dispose() => Assert.Equal(0, Run("rm", "-rf", sandbox.FullName).GetAwaiter().GetResult().ExitCode);

    /// <summary>The folder's name ends in a byte that is not UTF-8, as archives made on older systems leave.</summary>
    [Theory]
    [InlineData("in use", "The data folder '{0}' is in use by another Ridgeline; close that game first, or choose another folder with --data.")]
    [InlineData("not UTF-8", "Ridgeline cannot use the data folder '{0}?', since its name is not UTF-8 text; rename the folder or choose another with --data.")]
    public async Task AFolderThatTheGameMustNotUseIsRefusedInOneSentenceAndLeftAsItWas(string why, string sentence)
    {
        Directory.CreateDirectory(Data);
        File.WriteAllBytes(Path.Combine(Data, "player.bin"), [8, 100]);
        using FileStream? otherGame = why == "in use"
            ? new(Path.Combine(Data, DataFolderLock.FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)
            : null;
        string rawName = why == "in use" ? "\"$1\"" : "\"$1$(printf '\\377')\"";
        if (why == "not UTF-8")
            Assert.Equal(0, (await Run("sh", "-c", $"mkdir {rawName} && mv \"$1/player.bin\" {rawName}", "sh", Data)).ExitCode);

        (int exitCode, string said) =
            await Run("sh", "-c", $"exec dotnet \"$0\" --data {rawName}", GameProcess.ProgramAssembly.Location, Data);

        Assert.Equal(string.Format(sentence, Data), said.TrimEnd());
        Assert.Equal(1, exitCode);
        Assert.Equal(why == "in use" ? [Data] : [Data, Data + "\uFFFD"], Directory.GetDirectories(sandbox.FullName).Order(StringComparer.Ordinal));
        Assert.Equal(why == "in use" ? ["player.bin", DataFolderLock.FileName] : [],
            Directory.GetFiles(Data).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// A pipe where the record is read would hold the start for as long as nobody writes into it. The signal comes at moments that
    /// fall before and after the first frame.
    /// </summary>
    [Scenario]
    [InlineData(300)]
    [InlineData(2500)]
    [InlineData(6000)]
    public async Task APipeAsTheRecordIsMovedAsideAndSigtermEndsTheGameWithinTwoSeconds(int millisecondsBeforeTheSignal)
    {
        using VirtualDisplay display = new();
        Directory.CreateDirectory(Data);
        Assert.Equal(0, (await Run("mkfifo", Path.Combine(Data, "player.bin"))).ExitCode);
        using Process game = GameProcess.Start("--data", Data, "--size", "640x360");
        Task<string> said = game.StandardError.ReadToEndAsync();

        await Task.Delay(millisecondsBeforeTheSignal);
        Stopwatch sinceTheSignal = Stopwatch.StartNew();
        Assert.Equal(0, (await Run("kill", "-TERM", $"{game.Id}")).ExitCode);
        using CancellationTokenSource patience = new(TimeSpan.FromSeconds(2));
        bool hasEnded = await game.WaitForExitAsync(patience.Token).ContinueWith(wait => wait.IsCompletedSuccessfully);
        if (!hasEnded)
            game.Kill();

        Assert.True(hasEnded, $"The game was still running {sinceTheSignal.Elapsed.TotalSeconds:F1} s after the signal.\n{await said}");
        if (await said is var log && log.Contains("could not be read", StringComparison.Ordinal))
            Assert.True(Path.Exists(Path.Combine(Data, "player.bin.damaged1")), log);
    }

    private static Task<(int ExitCode, string Errors)> Run(string program, params string[] arguments) =>
        GameProcess.RunWithoutDisplay(program, arguments);
}
