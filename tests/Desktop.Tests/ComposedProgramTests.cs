/*
 * Builds the playtest program, has it play level 1 once through dotnet and once as the composed
 * program, and compares what the two print and each picture they save. Run starts every process
 * and fails the test on an exit code other than 0. The pictures go to a temporary folder, which
 * Dispose deletes.
 */
using System.Diagnostics;

namespace Ridgeline.Desktop.Tests;

/// <summary>
/// The program as ./play and ./playtest run it: beside its own runtime, with all of its code and the runtime's compiled ahead
/// into one image. Code compiled so may differ from the code compiled as it runs in nothing that a player sees.
/// </summary>
public sealed class ComposedProgramTests : IDisposable
{
    /// <summary>
    /// Holds for each process by itself, so the three runs together may take 24 minutes.
    /// </summary>
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(8);

    private readonly DirectoryInfo pictures = Directory.CreateTempSubdirectory("ridgeline-");

    public void Dispose() => pictures.Delete(recursive: true);

    [Fact]
    public async Task ABotPlaysTheFirstLevelThereAsInTheBuiltProgramPictureForPicture()
    {
        string root = Root();
        await Run("dotnet", "build", Path.Combine(root, "tests/Playtest"), "-c", "Release", "--nologo", "-v", "quiet", "-m:1",
            "-t:Build;ComposeProgram");
        string built = Path.Combine(pictures.FullName, "built");
        string composed = Path.Combine(pictures.FullName, "composed");

        string builtResult = await Run(
            "dotnet", Path.Combine(root, "artifacts/bin/Playtest/release/Ridgeline.Playtest.dll"), "level", "1", "--shots", built);
        string composedResult = await Run(
            Path.Combine(root, "artifacts/run/Playtest/Ridgeline.Playtest"), "level", "1", "--shots", composed);

        Assert.Equal(builtResult, composedResult);
        // Both lists are sorted, since a folder promises no order. The check for emptiness matters
        // because Assert.All passes on an empty list.
        string[] names = [.. Directory.GetFiles(built).Select(Path.GetFileName).Order()!];
        Assert.NotEmpty(names);
        Assert.Equal(names, Directory.GetFiles(composed).Select(Path.GetFileName).Order());
        Assert.All(names, name =>
            Assert.True(File.ReadAllBytes(Path.Combine(built, name)).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(composed, name))),
                $"The picture {name} differs."));
    }

    /// <summary>
    /// Climbs from the test's own folder to the one with the solution file, so the tests must run
    /// from somewhere beneath it.
    /// </summary>
    private static string Root()
    {
        DirectoryInfo root = new(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Ridgeline.slnx")))
            root = root.Parent!;
        return root.FullName;
    }

    /// <returns>What it printed.</returns>
    private static async Task<string> Run(string program, params string[] arguments)
    {
        ProcessStartInfo start = new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using Process process = Process.Start(start)!;
        using CancellationTokenSource hang = new(Limit);
        using CancellationTokenRegistration kill = hang.Token.Register(() => process.Kill(entireProcessTree: true));
        // Both streams are read at once and before the wait for the exit: a process whose pipe
        // fills up unread would block and never end.
        string[] output = await Task.WhenAll(process.StandardOutput.ReadToEndAsync(hang.Token), process.StandardError.ReadToEndAsync(hang.Token));
        await process.WaitForExitAsync(hang.Token);
        Assert.True(process.ExitCode == 0, $"{Path.GetFileName(program)} {string.Join(' ', arguments)} failed: {string.Concat(output)}");
        return output[0];
    }
}
