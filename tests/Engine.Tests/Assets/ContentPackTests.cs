using System.Text;
using Ridgeline.ContentBuild;
using Ridgeline.Engine.Models;

namespace Ridgeline.Engine.Tests.Assets;

public sealed class ContentPackTests : EngineTest
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ridgeline-pack-");
    private readonly byte[] first = [.. Enumerable.Range(0, 3000).Select(index => (byte)(index * 7))];
    private readonly byte[] second = "the other file"u8.ToArray();

    /// <summary>As much as a refused read may make room for, far below what a size or count changed by hand asks.</summary>
    private const long RefusedBytes = 20 << 20;

    private string PackFile => Path.Combine(folder.FullName, ContentPack.FileName);

    public override void Dispose()
    {
        base.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(PackPart.Contents)]
    [InlineData(PackPart.Header)]
    [InlineData(PackPart.Size)]
    [InlineData(PackPart.PastThePack)]
    public void AFileThatDoesNotMatchItsChecksumIsRefusedWhereverItIsReadAndTheOthersStillRead(PackPart part)
    {
        MemoryContent content = new();
        content.TryAdd("files/first", first);
        content.TryAdd("files/second", second);
        ContentPack.Write(PackFile, content);
        using (ContentPack intact = new(PackFile))
        {
            Assert.Equal(first, intact.Read("files/first"));
            Assert.Equal(second, intact.Read("files/second", Whole));
        }

        PackDamage.Damage(PackFile, "files/first", part);

        using ContentPack pack = new(PackFile);
        Assert.Equal("files/first", RefusedWithLittleMemory(() => pack.Read("files/first")).Path);
        bool wasRead = false;
        RefusedWithLittleMemory(() => pack.Read("files/first", _ =>
        {
            wasRead = true;
            return "";
        }));
        Assert.False(wasRead);
        Assert.Equal(second, pack.Read("files/second"));
        Assert.Equal(second, pack.Read("files/second", Whole));
    }

    /// <summary>A name changed in the index would make one file missing and another appear, so the pack is refused as a whole.</summary>
    [Theory]
    [InlineData(PackPart.IndexName)]
    [InlineData(PackPart.Checksum)]
    public void APackWhoseIndexWasChangedIsRefusedAsItOpens(PackPart part)
    {
        MemoryContent content = new();
        content.TryAdd("files/first", first);
        ContentPack.Write(PackFile, content);

        PackDamage.Damage(PackFile, "files/first", part);

        Assert.Throws<InvalidDataException>(() => new ContentPack(PackFile));
    }

    /// <summary>
    /// Each count is read into an array and checked by the file's own checksum, which anyone can make again, so it must neither ask
    /// for memory the file cannot fill nor throw as if the code were at fault.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(1 << 24)]
    [InlineData(4)]
    [InlineData(-1)]
    public void ACountThatTheFileBeliesIsDamageToTheFile(int count)
    {
        MemoryContent content = new();
        using (MemoryStream bytes = new())
        {
            using (BinaryWriter writer = new(bytes, Encoding.UTF8, leaveOpen: true))
            {
                writer.Write(count);
                writer.WriteValue(Vector3.One);
                writer.WriteValue(Vector3.UnitY);
                writer.WriteValue(Vector3.UnitZ);
            }

            content.TryAdd("files/values", bytes.ToArray());
            content.TryAdd("files/joints", bytes.ToArray());
        }

        ContentPack.Write(PackFile, content);
        using ContentPack pack = new(PackFile);

        Assert.Contains("does not read as it should", RefusedWithLittleMemory(() =>
            pack.Read("files/values", reader => reader.ReadValues<Vector3>())).Message);
        RefusedWithLittleMemory(() => pack.Read("files/joints", Joint.ReadAll));
    }

    /// <summary>
    /// Bytes put in the place of a file's, with every checksum made again, as an edit by hand would: a string of -1 letters, a
    /// number longer than any, a list of -1 items, a picture's size with none of its pixels, and lists nested in one another
    /// deeper than the stack would bear (bytes after a star are repeated so many times). However its reading fails, the file is
    /// damaged, and it asks for no more memory than it holds.
    /// </summary>
    [Theory]
    [InlineData("templates/Crate", "FFFFFFFF0F")]
    [InlineData("templates/Crate", "FFFFFFFFFFFF")]
    [InlineData("templates/Crate", "000001FFFFFFFF0F")]
    [InlineData("textures/Crate", "825A0000825A0000")]
    [InlineData("templates/Crate", "*00000101*1000000")]
    public void BytesThatDoNotReadAreDamageToTheFile(string path, string bytes)
    {
        MemoryContent content = new();
        string[] repeated = bytes.Split('*');
        content.TryAdd(path, Convert.FromHexString(repeated.Length == 1 ? bytes
            : repeated[0] + string.Concat(Enumerable.Repeat(repeated[1], int.Parse(repeated[2])))));
        ContentPack.Write(PackFile, content);
        using Bundle bundle = Bundle.Open(PackFile)!;

        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(bundle.Load("Crate"));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, RefusedBytes);
        Assert.Equal([$"{path} in {PackFile} matches its checksum but does not read as it should."],
            Host.TakeProblems().Select(problem => problem.Message));
    }

    /// <summary>Opening a pipe would wait for a writer that never comes.</summary>
    [Fact]
    public void WhatIsNoFileIsNeitherOpenedAsAPackNorAsABundle()
    {
        Obstacles.MakePipe(PackFile);

        Obstacles.EndsSoon(() =>
        {
            Assert.ThrowsAny<IOException>(() => new ContentPack(PackFile));
            Assert.Null(Bundle.Open(PackFile));
        });
    }

    /// <summary>A bundle that an earlier build left in the data folder has no checksum of its index, which is no damage.</summary>
    [Fact]
    public void ABundleOfAnEarlierBuildIsReadByItsFilesOwnChecksumsButAShippedPackMustBeSealed()
    {
        ContentContext context = Compile([], ("templates/Crate.yaml", "children: [{name: lid}]"), ("templates/Case.yaml", "{}"));
        ContentPack.Write(PackFile, context.Output);
        PackDamage.Unseal(PackFile);

        Assert.Throws<InvalidDataException>(() => new ContentPack(PackFile));
        using (Bundle earlier = Bundle.Open(PackFile)!)
            Assert.IsType<Template>(earlier.Load("Crate"));
        Assert.Contains(Host.TakeProblems(), problem => problem is { Level: LogLevel.Warning } &&
            problem.Message.Contains($"{PackFile} has no checksum of its index", StringComparison.Ordinal));

        PackDamage.Damage(PackFile, "templates/Crate", PackPart.Contents, count: 4);
        using Bundle damaged = Bundle.Open(PackFile)!;
        Assert.Null(damaged.Load("Crate"));
        Assert.IsType<Template>(damaged.Load("Case"));
        Assert.Contains(Host.TakeProblems(), problem => problem.Message.Contains("templates/Crate in", StringComparison.Ordinal));
    }

    /// <summary>
    /// The load reads the scene's file first and the assets it names as it builds the objects, on a later frame. A caller that can
    /// do without the scene hears of the damage; for any other the application stops.
    /// </summary>
    [Theory]
    [InlineData("scenes/Depot", true)]
    [InlineData("templates/Crate", true)]
    [InlineData("templates/Crate", false)]
    public void ASceneWithADamagedFileLeavesTheOldOneOrStopsTheApplication(string damaged, bool canDoWithout)
    {
        ContentContext context = Compile([],
            ("scenes/Yard.yaml", "objects: [{name: a}]"),
            ("scenes/Depot.yaml", "objects: [{name: d, children: [{name: e}]}, {name: f, components: {Keeper: {Kept: Crate}}}]"),
            ("templates/Crate.yaml", "children: [{name: lid}]"));
        Assert.Empty(context.Errors.Select(error => error.Message));
        ContentPack.Write(PackFile, context.Output);
        PackDamage.Damage(PackFile, damaged, PackPart.Contents, count: 4);
        using ContentPack pack = new(PackFile);
        Start(new() { Content = pack, Code = context.Code });
        SceneLoad yard = Scene.Load("Yard");
        Assert.True(Host.RunUntil(() => yard.IsDone));

        SceneLoad depot = Scene.Load("Depot");
        depot.CanDoWithoutDamaged = canDoWithout;
        Host.RunUntil(() => depot.IsDone || App.WantsToQuit, 1f);

        Assert.Equal((null, "Yard", true), (depot.Scene, Scene.Active.Name, SceneObject.Find("a").IsAlive()));
        Assert.All(new[] { "d", "e", "f" }, name => Assert.Null(SceneObject.Find(name)));
        Assert.Equal(canDoWithout ? (true, null) : (false, ContentPack.DamagedSentence), (depot.IsDamaged, App.Failure));
        Assert.Equal(!canDoWithout, App.WantsToQuit);
        IReadOnlyList<LogEntry> problems = Host.TakeProblems();
        Assert.Contains(problems, problem => problem.Message.Contains($"{damaged} in {PackFile}", StringComparison.Ordinal));
        Assert.All(problems, problem => Assert.True(
            problem.Message.Contains(damaged, StringComparison.Ordinal) || problem.Message == ContentPack.DamagedSentence, problem.Message));
    }

    private static DamagedContentException RefusedWithLittleMemory(Action read)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        DamagedContentException damaged = Assert.Throws<DamagedContentException>(read);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, RefusedBytes);
        return damaged;
    }

    private static byte[] Whole(BinaryReader reader)
    {
        using MemoryStream copy = new();
        reader.BaseStream.CopyTo(copy);
        return copy.ToArray();
    }

    public sealed class Keeper : Component
    {
        public Template? Kept { get; set; }
    }
}
