/*
 * Checks how tables are read from and written to CSV files: the code page, faulty lines, the cell
 * formats, culture and the names allowed for a table. The constructor starts the game first, since
 * the tests work in its Folders.Data. Objects become text through GetCSVContent and return through
 * GetTableData, while WriteCSV and ReadCSV move that text to and from disk. Two small record types
 * at the end supply columns for the format tests.
 */
using System.Globalization;
using mirta;

namespace Ridgeline.Tests.Tables;

public sealed class CsvToolTests : GameTest
{
    public CsvToolTests() => Start(GameOptions);

    [Scenario]
    public void AFileInTheChineseCodePageIsReadAndItsFaultyLinesAreLeftOut()
    {
        // Given as raw bytes because a u8 literal would store the characters as UTF-8, not in the
        // code page under test.
        byte[] room = [0xB7, 0xBF, 0xBC, 0xE4];
        SafeFile.Write(Path.Combine(Folders.Data, "Data", "CSVs", "Rooms.csv"),
        [
            .. "id,complexName,monsterIDs,templatePos,\r\n\r\nx,bad id,,,\r\n\r\n4,"u8, .. room,
            .. ",1|2,|1.00&2.50&0.00,\r\n5,bad cell,one,,\r\n4,repeat,,,\r\n9,last,,|\n"u8,
        ]);

        Dictionary<int, RoomBuid> rooms = CSVHelper.GetTableData<RoomBuid>(CSVHelper.ReadCSV("Rooms"));

        // Dropped are the row whose id is no number, the row with a word among its monsterIDs, and
        // the second row with id 4, so the first of two equal ids wins.
        Assert.Equal([(4, "房间"), (9, "last")], rooms.Values.Select(each => (each.id, each.complexName)));
        Assert.Equal([1, 2], rooms[4].monsterIDs);
        Assert.Equal([new(1f, 2.5f, 0f)], rooms[4].templatePos!);
        // A lone bar is an empty list of vectors; with entries, the bar stands before each of
        // them.
        Assert.Empty(rooms[9].templatePos!);
        // The count is 9 although two rows survive, so it must not be taken for the number of
        // usable records.
        Assert.Equal((9, ""), (CSVHelper.GetDataCount("Rooms"), CSVHelper.ReadCSV("Missing")));
    }

    [Scenario]
    public void WhatIsWrittenReadsBackAndReplacesALongerFile()
    {
        RoomBuid room = new() { id = 3, block = "门", templateNames = ["a", "", "b"], templateScales = [Vector3.One, Vector3.UnitY] };
        // A longer file is written first: if its tail were left behind, the text would end in x
        // and not in the expected row.
        CSVHelper.WriteCSV("Rooms", new('x', 999), "GB2312");

        CSVHelper.WriteCSV("Rooms", CSVHelper.GetCSVContent(new Dictionary<int, RoomBuid> { [3] = room }), "GB2312");

        string text = CSVHelper.ReadCSV("Rooms");
        // The empty name between "a" and "b" is lost on writing, so templateNames does not come
        // back unchanged, unlike the scales.
        Assert.EndsWith("block,\n\n3,0,,0,,a|b,|,|1.00&1.00&1.00|0.00&1.00&0.00,|,门", text);
        Assert.Equal(room.templateScales, CSVHelper.GetTableData<RoomBuid>(text)[3].templateScales);
    }

    [Scenario]
    public void ChineseTextIsWrittenAndReadInItsOwnCodePageAndFlagsAreWrittenInFull()
    {
        Dictionary<int, Flagged> flagged = new() { [1] = new() { id = 1, on = true, name = "一号" }, [2] = new() { id = 2 } };

        CSVHelper.WriteCSV("Flags", CSVHelper.GetCSVContent(flagged), "GB2312");

        byte[] file = File.ReadAllBytes(Path.Combine(Folders.Data, "Data", "CSVs", "Flags.csv"));
        // A row closes with a comma except the last, whose empty name leaves just the comma after
        // False. The file then ends in a line break.
        Assert.Equal(System.Text.Encoding.GetEncoding("GB2312").GetBytes("id,on,name,\n\n1,True,一号,\n2,False,\n"), file);
        Dictionary<int, Flagged> read = CSVHelper.GetTableData<Flagged>("id,on,\n\n1,tRUE,\n2,,\n3,yes,");
        // Case does not matter for true and an empty cell means false, but "yes" is neither, so
        // row 3 is left out.
        Assert.Equal([(1, true), (2, false)], read.Values.Select(each => (each.id, each.on)));
    }

    [Scenario]
    public void NumbersAreWrittenAlikeInEveryCulture()
    {
        // Such a culture would write -0.5 with another sign and a comma, and the comma would split
        // the cell in two.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NegativeSign = "\u2212", NumberDecimalSeparator = "," } };
        Signed record = new() { id = -3, depth = -0.5f, marks = [-1, 2], spread = [-1.25f], at = new(-1f, 2.5f, 0f) };

        string text = CSVHelper.GetCSVContent(new Dictionary<int, Signed> { [-3] = record });

        Assert.EndsWith("\n-3,-0.5,-1|2,-1.25,|-1.00&2.50&0.00", text);
        // Text is compared with text after a full round trip, so a loss in any column shows up.
        Assert.Equal(text, CSVHelper.GetCSVContent(CSVHelper.GetTableData<Signed>(text)));
    }

    [Scenario]
    [InlineData("../Rooms")]
    [InlineData("Sub/Rooms")]
    [InlineData("")]
    public void ANameThatLeadsOutOfTheTablesFolderNamesNoTable(string name)
    {
        // This file sits exactly where "../Rooms" would lead, so a lookup that followed the path
        // would find it and return its text.
        SafeFile.Write(Path.Combine(Folders.Data, "Data", "Rooms.csv"), "id,\n\n7,\n"u8.ToArray());

        CSVHelper.WriteCSV(name, "id,", "GB2312");

        Assert.Equal(("", 0), (CSVHelper.ReadCSV(name), CSVHelper.GetDataCount(name)));
        // Counts through all subfolders, so a file written anywhere under the data folder by
        // WriteCSV would be noticed.
        Assert.Single(Directory.EnumerateFiles(Folders.Data, "*.csv", SearchOption.AllDirectories));
    }

    /// <summary>
    /// Columns are written in the order of these properties, so moving one changes the expected
    /// text.
    /// </summary>
    private sealed class Signed : CSVDataBase
    {
        public int id { get; set; }
        public float depth { get; set; }
        public int[] marks { get; set; } = [];
        public float[] spread { get; set; } = [];
        public Vector3 at { get; set; }
    }

    private sealed class Flagged : CSVDataBase
    {
        public int id { get; set; }
        public bool on { get; set; }
        public string name { get; set; } = "";
    }
}
