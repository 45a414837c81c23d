/*
 * Checks the binary table file from both sides: bytes written by hand are read into TableData, and
 * writing that gives the same bytes again. FileOf puts a valid header before a body given in hex,
 * and Read passes the whole to a new DataManager. A bad header makes the load return null, while a
 * bad body behind a good header throws. The last test goes through the running game, where a
 * damaged or missing file is replaced by the one from the content.
 */
using System.Security.Cryptography;
using System.Text;
using kalvo;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.Tests.Tables;

public sealed class TableFileTests : GameTest
{
    /// <summary>
    /// Numbers are little-endian: the row opens with table tag 0xA0001 and the length 0x2c, the 44
    /// bytes that follow. Tag 03000500 comes twice, once for each number of the ItemPos list.
    /// </summary>
    private const string HandItemRow = "01000a00 2c000000 00000100 07000000 01000600 04000000 69646c65 02000100 02000000"
        + " 03000500 0000003f 03000500 000080bf";

    /// <summary>
    /// A length of zero is a valid row, whose columns keep their defaults, such as MatchEndDelay 2.
    /// </summary>
    private const string EmptyLevelRow = "1b000a00 00000000";
    /// <summary>
    /// Tag 0xA0022 is number 34, the one that no table has. Its 8 bytes look like a Level row on
    /// purpose: a reader that skipped the tag alone would find a second Level.
    /// </summary>
    private const string ReservedRow = "22000a00 08000000 1b000a00 00000000";

    [Fact]
    public void HandWrittenBytesAreReadAndWrittenAlike()
    {
        byte[] file = FileOf(HandItemRow);

        TableData tables = Read(file)!;

        AnimHandItemDefine row = Assert.Single(tables.AnimHandItem);
        Assert.Equal((7, "idle", 2), (row.ID, row.AnimName, row.HandItemType));
        Assert.Equal([0.5f, -1f], row.ItemPos);
        Assert.Same(row, tables.GetAnimHandItemByID(7));
        Assert.Equal(file, TableFileWriter.Write(tables));
    }

    /// <summary>
    /// The unknown tag 0xA0099 has no length after it, so the reader must step over its four bytes
    /// and go on with the next row. The three bytes at the end are too few for a tag.
    /// </summary>
    [Fact]
    public void ReservedRowsUnknownTagsAndTrailingBytesArePassedOver()
    {
        TableData tables = Read(FileOf($"{EmptyLevelRow} {ReservedRow} 99000a00 {HandItemRow} 010203"))!;

        Assert.Equal((0, 2f), (Assert.Single(tables.Level).ID, tables.Level[0].MatchEndDelay));
        Assert.Single(tables.AnimHandItem);
    }

    /// <summary>
    /// Numbers run from 0 to 59 without 34. A new table shifts the tags of those after it in the
    /// alphabet, so files written before no longer match.
    /// </summary>
    [Fact]
    public void TablesAreNumberedInAlphabeticalOrderAroundTheReservedOne()
    {
        Assert.Equal(Enumerable.Range(0, 60).Except([34]), TableSchema.All.Select(table => table.Tag - 0xA0000));
        Assert.Equal(TableSchema.All.OrderBy(table => table.Name, StringComparer.OrdinalIgnoreCase), TableSchema.All);
    }

    /// <summary>
    /// Positions follow FileOf: the magic is at 4, the version at 6, the build at 14, the digest at
    /// 50 and the body from 82. Byte 100 is in the body and shows as a wrong digest.
    /// </summary>
    [Theory]
    [InlineData(4, TableFileState.WrongMagic)]
    [InlineData(6, TableFileState.WrongVersion)]
    [InlineData(14, TableFileState.WrongBuild)]
    [InlineData(50, TableFileState.WrongDigest)]
    [InlineData(100, TableFileState.WrongDigest)]
    public void AnAlteredByteFailsTheHeaderCheck(int position, TableFileState expected)
    {
        byte[] file = FileOf(HandItemRow);
        file[position] ^= 0x20;

        Assert.Equal(expected, new TableFileReader(new MemoryStream(file)).CheckHeader(TableFormat.BuildID));
        Assert.Null(Read(file));
    }

    /// <summary>
    /// FileOf computes the digest over the bad body, so the header passes and reading the rows has
    /// to fail. The lengths are in turn too long for the file, too short for the field, -2, the
    /// largest int, and -8, which would lead back to the start of the same row and loop without
    /// end.
    /// </summary>
    [Theory]
    [InlineData("01000a00 2c000000 00000100 07000000", "Out of struct bound")]
    [InlineData("01000a00 06000000 00000100 07000000", "Out of struct bound")]
    [InlineData("01000a00 08000000 01000600 feffffff", "Out of struct bound")]
    [InlineData("01000a00 08000000 01000600 ffffff7f", "Out of struct bound")]
    [InlineData("22000a00 f8ffffff", "Out of struct bound")]
    [InlineData(EmptyLevelRow + EmptyLevelRow, "two rows")]
    public void AMalformedBodyFailsTheLoad(string body, string reason) =>
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => Read(FileOf(body))).Message);

    [Fact]
    public void AMissIsLoggedOnlyWithoutAFallback()
    {
        TableData tables = Read(FileOf(""))!;
        List<string> lines = [];
        tables.TableLogger.Targets.Add(lines.Add);
        LevelDefine fallback = new();

        Assert.Same(fallback, tables.GetLevelByID(4, fallback));
        Assert.Null(tables.GetLevelByID(5));
        Assert.Null(tables.GetWeaponByid(6));
        Assert.Equal(["GetLevelByID failed, ID: 5", "GetWeaponByid failed, id: 6"], lines);
    }

    /// <summary>
    /// The file is 134 bytes long, 82 of header and 52 of body. Length 120 cuts the body, 30 cuts
    /// the header, and 0 leaves no file at all.
    /// </summary>
    [Scenario]
    [InlineData(134, true)]
    [InlineData(120, false)]
    [InlineData(30, false)]
    [InlineData(0, false)]
    public void OnlyAWholeFileIsTakenAsItIsAndAnyOtherIsPutBackAsShipped(int length, bool isWhole)
    {
        Start(GameOptions);
        DataManager manager = DataManager.Instance;
        string path = manager.DefaultPath + "TableData.bin";
        byte[] file = FileOf(HandItemRow);
        if (length > 0)
            SafeFile.Write(path, file[..length]);
        bool wentOn = false;

        FrameTaskProvider.Instance.StartTask(manager.GetTableData(() => wentOn = true));
        Host.Step(3);

        // The callback has to run in the damaged cases too, or loading would stop there.
        Assert.Equal((true, null), (wentOn, App.Failure));
        Assert.Equal(isWhole ? file : Ridgeline.Playtest.TableArchive.FileBytes(GameOptions.Content), File.ReadAllBytes(path));
        Assert.Equal(isWhole, manager.csvData.AnimHandItem.Count == 1);
        if (!isWhole)
            ExpectProblem("is put back as it came with the game");
    }

    private static TableData? Read(byte[] file) => new DataManager().Stream2Config(new MemoryStream(file));

    /// <summary>
    /// The digest is the body's MD5 as 32 lower-case hex characters in ASCII, not as 16 raw bytes.
    /// </summary>
    private static byte[] FileOf(string bodyInHex)
    {
        byte[] body = Convert.FromHexString(bodyInHex.Replace(" ", ""));
        byte[] digest = Encoding.ASCII.GetBytes(Convert.ToHexStringLower(MD5.HashData(body)));
        return [2, 0, 0, 0, .. "TT"u8, 4, 0, 0, 0, 32, 0, 0, 0, .. "d41d8cd98f00b204e9800998ecf8427e"u8, 32, 0, 0, 0, .. digest, .. body];
    }
}
