/*
 * Checks the tools around packages, tables and bundles: decrypting a package, composing rows,
 * giving effects and fields their looks back, and loading bundles. Tests of a tool's scene write
 * their input files and then open the scene or call the tool's methods, while the rest only start
 * the game and call the code directly. Package, Template and WriteBundle make that input in the
 * form the code under test reads, so a change of format must be made in them too.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Kx.Missing;
using Kx.Test;
using Ridgeline.ContentBuild;
using Ridgeline.Engine.Models;
using Ridgeline.Engine.Particles;

namespace Ridgeline.Tests.Tools;

public sealed class FrameworkToolTests : ToolTest
{
    private const string PassPhrase = "quillfen";

    private static string Output => Path.Combine(Folders.Data, DecryptConfig.OutputName);

    /// <summary>
    /// The second phrase differs from the right one in its last letter only, the third case damages
    /// the package, and null leaves the setting unset.
    /// </summary>
    [Scenario]
    [InlineData(PassPhrase, false, "")]
    [InlineData("quillfem", false, "could not be decrypted")]
    [InlineData(PassPhrase, true, "could not be decrypted")]
    [InlineData(null, false, "is not set")]
    public void TheDecryptorWritesEveryEntryOnlyUnderTheRightPassPhrase(string? passPhrase, bool isDamaged, string problem)
    {
        OpenTool("Bundles");
        byte[] package = Package(PassPhrase, ("rifles.txt", "id;name\n1;m24"), ("texts.csv", "2"));
        // Five bytes fewer leave a cipher text that is no longer a multiple of the 16-byte AES
        // block, so it cannot be decrypted even with the right phrase.
        File.WriteAllBytes(Path.Combine(Folders.Data, DecryptConfig.PackageName), isDamaged ? package[..^5] : package);
        if (passPhrase is not null)
            Settings[DecryptConfig.PassPhraseSetting] = passPhrase;

        ToolScenes.Open("Config");
        // Opening a tool does not change the scene at once, so the test waits for the new scene
        // and then gives its objects two steps.
        Assert.True(Host.RunUntil(() => Scene.Active.Name.EndsWith("Config", StringComparison.Ordinal)));
        Host.Step(2);

        if (problem.Length > 0)
        {
            ExpectProblem(problem);
            Assert.False(File.Exists(Output));
        }
        else
        {
            // Each entry becomes its name without the extension, a tab, its text and a line end:
            // rifles.txt gives "rifles", tab, then its two lines.
            Assert.Equal("rifles\tid;name\n1;m24\ntexts\t2\n", File.ReadAllText(Output));
        }
    }

    [Scenario]
    public void TheDecryptorGivesNothingForAnArchiveWithTwoEntriesOfOneName()
    {
        Start(GameOptions);

        // Both names come down to "a" without their extensions, and the clash gives null for the
        // whole archive, not just for the second entry.
        Assert.Null(Encryption.ProcessDecryption(Package(PassPhrase, ("a.txt", "1"), ("a.csv", "2")), PassPhrase));
        Assert.False(Encryption.DecryptData(new MemoryStream(), null, PassPhrase));
    }

    [Scenario]
    public void TheDestroyedObjectIsCalledOnTwoSecondsLater()
    {
        OpenTool("Destruction");
        PluginDestoryObject doomed = SceneObject.FindComponent<PluginDestoryObject>()!;

        // The call is pinned between two moments: at 4.8 seconds the object is gone but trans has
        // not moved, at 5.2 it stands at zero. The fields of the destroyed object stay readable
        // throughout.
        Host.Run(4.8f);
        Assert.False(doomed.IsAlive());
        Assert.Equal(new Vector3(1f, 0f, 2f), doomed.trans.Position);

        Host.Run(0.4f);
        Assert.Equal(Vector3.Zero, doomed.trans.Position);
    }

    [Scenario]
    public void TheComposerFillsWholeRowsByTheHeadersProperties()
    {
        Start(GameOptions);

        // Three cells make a row and the first is its key. Seven cells give rows 7 and 9, and the
        // left-over 11 is dropped.
        Dictionary<int, TableHeader_Rifles> rows = Assert.IsType<Dictionary<int, TableHeader_Rifles>>(
            StreamComposer.Compose("Rifles", new MemoryStream(Encoding.UTF8.GetBytes("7;m24;Light;9;awm;Heavy;11"))));

        Assert.Equal(["7 m24 Light", "9 awm Heavy"], rows.Select(row => $"{row.Key} {row.Value.Name} {row.Value.Calibre}"));
        // A table name without a row type gives null, whereas a cell that does not parse throws
        // and names the type that was wanted.
        Assert.Null(StreamComposer.Compose("Pistols", "1;a;Light"));
        KxException fault = Assert.Throws<KxException>(() => StreamComposer.Compose("Rifles", "seven;m24;Light"));
        Assert.Equal("Int32 : empty table column", fault.Message);
    }

    [Scenario]
    [InlineData("io")]
    [InlineData("unsupported")]
    [InlineData("disposed")]
    [InlineData("write-only")]
    public void AStreamThatFailsWhileBeingReadComposesAsEmpty(string failure)
    {
        Start(GameOptions);
        // The first three streams hand out "7;m" before they fail, so a row already begun must be
        // dropped. The last is opened for writing only, so its first read throws
        // NotSupportedException.
        Stream stream = failure switch
        {
            "io" => new FailingStream(new IOException("The disk went away.")),
            "unsupported" => new FailingStream(new NotSupportedException("The stream cannot be read.")),
            "disposed" => new FailingStream(new ObjectDisposedException("stream")),
            _ => new FileStream(Path.Combine(Folders.Data, "rows.txt"), FileMode.Create, FileAccess.Write),
        };

        // The result is an empty dictionary of the right type, not the null that an unknown table
        // gives.
        using (stream)
            Assert.Empty(Assert.IsType<Dictionary<int, TableHeader_Rifles>>(StreamComposer.Compose("Rifles", stream)));
    }

    /// <summary>
    /// The first effect is written with capitals and the others without, so names must match
    /// whatever their case. Path is where the mended particle system lies below the root.
    /// </summary>
    [Scenario]
    [InlineData("Environment_Effect_Raindrop", "rain_drop", Blending.Alpha)]
    [InlineData("environment_effect_rainstorm", "rain/fog", Blending.Additive)]
    [InlineData("environment_effect_snow", "rain_drop", Blending.Opaque)]
    public void AWeatherEffectGetsItsParticleLookBack(string effect, string path, Blending blending)
    {
        Start(GameOptions);
        SceneObject rain = new("Rain");
        SceneObject drop = new("rain_drop", rain.Transform);
        // Puts fog two levels down, under a child named rain, which makes the path rain/fog differ
        // from a direct child such as rain_drop.
        new SceneObject("fog", new SceneObject("rain", rain.Transform).Transform).Add<ParticleSystem>();
        drop.Add<ParticleSystem>();

        Env_Missing_Rebuild.MakeUp(effect, rain);

        Renderer mended = rain.Transform.Find(path)!.SceneObject.Require<ParticleSystem>();
        // Of the three blendings only Opaque goes with a lit material, so the expected Lit follows
        // from the blending.
        Assert.Equal((blending, blending == Blending.Opaque), (mended.Material.Blending, mended.Material.Lit));
    }

    [Scenario]
    public void AFieldGetsItsSurfaceLooksBackByPath()
    {
        Start(GameOptions);
        SceneObject grounds = new("Grounds");
        ModelRenderer lanes = new SceneObject("Lanes", grounds.Transform).Add<ModelRenderer>();
        // Valley starts unlit, so finding it lit afterwards can only come from MakeUp.
        ModelRenderer valley = new SceneObject("Valley", grounds.Transform).Add<ModelRenderer>(renderer => renderer.Material = renderer.Material with { Lit = false });

        Field_Missing.MakeUp("RANGE");

        Assert.Equal((true, false), (valley.Material.Lit, lanes.Material.Lit));
        Assert.Null(Field_Missing.getMissing("Moon"));
    }

    [Scenario]
    public void TheBundleTestLoadsTheTargetsThatHaveFilesAndEmptiesThePools()
    {
        OpenTool("Bundles");
        string file = Kx.Loader.ResLoaderMgr.Instance.getBasePath("target/animal@dog");
        MemoryContent dog = new();
        dog.TryAdd("templates/Dog", Template("Dog"));
        ContentPack.Write(file, dog);
        // Both pools are filled first, or finding them empty at the end would prove nothing.
        Target_Missing.AssetPool["dog"] = Bundle.Open(file)!;
        Target_Missing.GoPool["dog"] = new("Kept");

        SceneObject.FindComponent<ReadAssetbundles>()!.makeUpTarget();

        Assert.NotNull(SceneObject.Find("Dog"));
        Assert.Empty(Target_Missing.AssetPool);
        Assert.Empty(Target_Missing.GoPool);
        File.Delete(file);
    }

    [Scenario]
    public void TheDevelopersStepsLoadAWeaponAnArmATargetBundleAndAMendedField()
    {
        OpenTool("Bundles");
        // The object's name differs from its file's, and the checks below look for the object's:
        // Rifle from m24, Arm from arm01.
        WriteBundle("Prefabs/Weapons/m24", ("templates/m24.yaml", "{name: Rifle}"));
        WriteBundle("Arm/arm01", ("templates/arm01.yaml", "{name: Arm}"));
        // Two templates in one bundle show that loadAll brings in both and does not stop at the
        // first.
        WriteBundle("target/soldier@rifleman", ("templates/Rifleman.yaml", "{name: Rifleman}"), ("templates/Spare.yaml", "{name: Spare}"));
        // The field is written with Valley unlit, so the last check can pass only once the loaded
        // field has been mended.
        WriteBundle("BG/Range", ("scenes/Range.yaml",
            "objects: [{name: Grounds, children: [{name: Valley, components: {ModelRenderer: {Material: {Lit: false}}}}]}]"));
        ReadAssetbundles reader = SceneObject.FindComponent<ReadAssetbundles>()!;

        reader.OneWay();
        reader.SecondWay();
        reader.loadAll();
        reader.makeUpField();
        Host.Step(10);

        Assert.All((string[])["Rifle", "Arm", "Rifleman", "Spare"], name => Assert.NotNull(SceneObject.Find(name)));
        Assert.True(SceneObject.Find("Valley")!.Require<ModelRenderer>().Material.Lit);
    }

    /// <summary>
    /// Compiles the sources as a content build would, stops on an error, and writes the pack to the
    /// path where the loader looks for that name.
    /// </summary>
    private static void WriteBundle(string name, params (string Path, string Text)[] sources)
    {
        ContentContext context = new(sources.Select(source => new SourceFile(source.Path, source.Text)));
        ContentPipeline.Run(context, [new Ridgeline.ContentBuild.Objects.ObjectTreeCompiler()], []);
        Assert.Empty(context.Errors);
        ContentPack.Write(Kx.Loader.ResLoaderMgr.Instance.getBasePath(name), context.Output);
    }

    private static byte[] Template(string name)
    {
        using MemoryStream bytes = new();
        // The writer must be disposed before the bytes are taken, so that nothing stays in its
        // buffer; leaveOpen keeps the stream usable afterwards.
        using (BinaryWriter writer = new(bytes, Encoding.UTF8, leaveOpen: true))
            YamlReader.Parse($"{name}.yaml", $"{{name: {name}}}").Write(writer);
        return bytes.ToArray();
    }

    /// <summary>
    /// Lays a package out as 16 bytes of salt, 16 of IV, then a zip encrypted with AES in CBC mode.
    /// The key is 16 bytes derived from the phrase and salt by PBKDF2 with SHA-1 and 1000 rounds,
    /// and the decryptor must use the same figures.
    /// </summary>
    private static byte[] Package(string passPhrase, params (string Name, string Text)[] entries)
    {
        using MemoryStream archive = new();
        // A zip gets its directory only when it is disposed, so this block has to end before the
        // archive is encrypted.
        using (ZipArchive zip = new(archive, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach ((string name, string text) in entries)
            {
                using Stream entry = zip.CreateEntry(name).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        byte[] salt = RandomNumberGenerator.GetBytes(16);
        using Aes cipher = Aes.Create();
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(passPhrase, salt, 1000, HashAlgorithmName.SHA1, 16);
        return [.. salt, .. cipher.IV, .. cipher.EncryptCbc(archive.ToArray(), cipher.IV)];
    }

    /// <summary>Gives the first bytes of a row, then fails.</summary>
    private sealed class FailingStream(Exception failure) : MemoryStream(Encoding.UTF8.GetBytes("7;m24;Light"))
    {
        /// <summary>
        /// A read at the start gives at most three bytes, and the next one throws, because the
        /// position has moved on.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count) =>
            Position == 0 ? base.Read(buffer, offset, Math.Min(count, 3)) : throw failure;
    }
}
