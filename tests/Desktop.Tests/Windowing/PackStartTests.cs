using System.Diagnostics;

namespace Ridgeline.Desktop.Tests.Windowing;

/// <summary>Starts a copy of the real program whose content pack a script or a hand has been at.</summary>
public sealed class PackStartTests : IDisposable
{
    private readonly DirectoryInfo sandbox = Directory.CreateTempSubdirectory("ridgeline-pack-");

    public void Dispose() => sandbox.Delete(recursive: true);

    /// <summary>
    /// A pipe in the pack's place would hold the start on its opening, and a size no file can have, with the index's checksum made
    /// again to match it, once stopped the start on the splash. Either way the start ends with its sentence.
    /// </summary>
    [Scenario]
    [InlineData("a pipe", "Ridgeline cannot read its file content.pack; build or install the game again.")]
    [InlineData("a size no file has", "The game's file content.pack is damaged; install the game again.")]
    public async Task APackThatIsNoFileOrHasAFileOfNoPossibleSizeEndsTheStartWithItsSentence(string what, string sentence)
    {
        string shipped = Path.GetDirectoryName(GameProcess.ProgramAssembly.Location)!;
        string program = Directory.CreateDirectory(Path.Combine(sandbox.FullName, "program")).FullName;
        foreach (string file in Directory.GetFiles(shipped))
            File.Copy(file, Path.Combine(program, Path.GetFileName(file)));
        string pack = Path.Combine(Directory.CreateDirectory(Path.Combine(program, "content")).FullName, ContentPack.FileName);
        if (what == "a pipe")
        {
            Obstacles.MakePipe(pack);
        }
        else
        {
            File.Copy(Path.Combine(shipped, "content", ContentPack.FileName), pack);
            PackDamage.Damage(pack, "shipped/ReadWritePath.zip", PackPart.Size);
        }

        using VirtualDisplay display = new();
        string assembly = Path.Combine(program, Path.GetFileName(GameProcess.ProgramAssembly.Location));
        using Process game = Process.Start(new ProcessStartInfo("dotnet", [assembly, "--data", Path.Combine(sandbox.FullName, "data")])
        {
            RedirectStandardError = true,
        })!;
        string said;
        try
        {
            said = await game.StandardError.ReadToEndAsync().WaitAsync(GameProcess.HangLimit);
            await game.WaitForExitAsync();
        }
        finally
        {
            if (!game.HasExited)
                game.Kill(entireProcessTree: true);
        }

        Assert.Contains(sentence, said, StringComparison.Ordinal);
        Assert.Equal(1, game.ExitCode);
    }
}
