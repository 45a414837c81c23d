/*
 * Checks how records and the device id are kept in local files, by handling the raw file directly
 * on one side and going through the storage classes on the other. The constructor starts a game
 * with a known pass phrase and StoreSalted supplies the salt file, so the encrypted tests control
 * both inputs to the key. Note is the record they share, and its localFileName must name the same
 * file as NotePath.
 */
using System.Text;
using Kx.Data;

namespace Ridgeline.Tests.Framework;

public sealed class StorageTests : GameTest
{
    /// <summary>Made with <c>openssl kdf PBKDF2</c> and <c>openssl enc -aes-256-cbc</c> from the pass phrase and salt below.</summary>
    private const string EncryptedElsewhere = "EAAAAAABAgMEBQYHCAkKCwwNDg96xesSU0/RMXaWha63XscBsmJ3TtNkF0YQq2LhfAFBiA==";

    private const string PassPhrase = "ABCDEFGHIJ";
    private const string Salt = "abcdefghijklmn";

    public StorageTests() =>
        Start(GameOptions with { Settings = new Dictionary<string, string> { [StorageSettings.PassPhraseName] = PassPhrase } });

    private static string NotePath => DeviceInfo.PersisitFullPath("note.bin");

    [Scenario]
    public void ARecordEncryptedByAnotherProgramLoadsOnlyUnderItsSalt()
    {
        File.WriteAllText(NotePath, EncryptedElsewhere);

        // The surplus characters do not stop the record from loading, so the salt file may be
        // longer than the salt itself. Under a different salt the same file gives null, not an
        // exception.
        Note note = Assert.IsType<Note>(StoreSalted(Salt + "surplus").ReadFromLocalFileSystem(new Note(), DataObject.AES_ENCRYPT));

        Assert.Equal(("Grüße", 7), (note.text, note.count));
        Assert.Null(StoreSalted("").ReadFromLocalFileSystem(new Note(), DataObject.AES_ENCRYPT));
    }

    [Scenario]
    public void EveryEncryptedWriteHasAFreshVectorAndReadsBack()
    {
        LocalIOManager store = StoreSalted(Salt);
        HashSet<string> written = [];

        for (int write = 0; write < 2; write++)
        {
            Assert.True(store.WriteToLocalFileSystem(new Note { count = 3 }, DataObject.AES_ENCRYPT));
            // HashSet.Add returns false for a duplicate, so two equal records encrypted to the
            // same text would fail on the second pass.
            Assert.True(written.Add(File.ReadAllText(NotePath)));
            Assert.Equal(3, Assert.IsType<Note>(store.ReadFromLocalFileSystem(new Note(), DataObject.AES_ENCRYPT)).count);
        }
    }

    [Scenario]
    public void WritingReplacesAppendingAddsAndAFailedWriteSparesTheFile()
    {
        LocalIOManager store = StoreSalted(Salt);
        store.WriteToLocalFileSystem(new Note { text = "replaced" }, DataObject.NO_ENCRYPT);
        store.WriteToLocalFileSystem(new Note { count = 1 }, DataObject.NO_ENCRYPT);
        store.AppendToLocalFileSystem(new Note { count = 2 }, DataObject.NO_ENCRYPT);
        // A directory with the temporary file's name makes the next write fail. The text expected
        // below is therefore what the second write and the append left behind, with no separator
        // between the records.
        Directory.CreateDirectory(NotePath + ".tmp");

        Assert.False(store.WriteToLocalFileSystem(new Note(), DataObject.NO_ENCRYPT));
        Assert.Equal("""{"text":"","count":1}{"text":"","count":2}""", File.ReadAllText(NotePath));
    }

    [Scenario]
    public void ALineThatIsNoRecordIsSkipped()
    {
        byte[] lines = Encoding.UTF8.GetBytes("{\"count\":1}\nnonsense\n{\"count\":3}\n");

        Assert.Equal([1, 3], SharedPrefs.loadValue<Note>(lines).Select(note => note.count));
    }

    [Scenario]
    public void TheDeviceIdIsTheDigestOfItsFile()
    {
        string first = DeviceInfo.GUID;
        Assert.Equal(first, new UniqueGUID().getUniqueIdetify());

        File.WriteAllText(DeviceInfo.PersisitFullPath("id.bin"), "abc");
        // This is the MD5 digest of "abc" in lowercase hex, so a new UniqueGUID has to read the
        // file again.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", new UniqueGUID().getUniqueIdetify());
    }

    private static LocalIOManager StoreSalted(string salt)
    {
        File.WriteAllText(DeviceInfo.PersisitFullPath("salt.bin"), salt);
        return new(DeviceInfo.PersistRootPath);
    }

    public sealed class Note : DataObject
    {
        /// <summary>
        /// The field names and their order show up in the JSON that the tests expect.
        /// </summary>
        public string text = "";
        public int count;

        public override Relevant KindOfRelevant => Relevant.DeviceRelevant;
        public override string localFileName => "note.bin";
    }
}
