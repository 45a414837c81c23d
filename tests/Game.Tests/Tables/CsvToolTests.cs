using mirta;

namespace Ridgeline.Tests.Tables;

public sealed class CsvToolTests : GameTest
{
    public CsvToolTests() => Start(GameOptions);

    [Scenario]
    public void AFileInTheChineseCodePageIsReadAndItsFaultyLinesAreLeftOut()
    {
        byte[] room = [0xB7, 0xBF, 0xBC, 0xE4];
        SafeFile.Write(Path.Combine(Folders.Data, "Data", "CSVs", "Rooms.csv"),
        [
            .. "id,complexName,monsterIDs,templatePos,\r\n\r\nx,bad id,,,\r\n\r\n4,"u8, .. room,
            .. ",1|2,|1.00&2.50&0.00,\r\n5,bad cell,one,,\r\n4,repeat,,,\r\n9,last,,|\n"u8,
        ]);

        Dictionary<int, RoomBuid> rooms = CSVHelper.GetTableData<RoomBuid>(CSVHelper.ReadCSV("Rooms"));

        Assert.Equal([(4, "房间"), (9, "last")], rooms.Values.Select(each => (each.id, each.complexName)));
        Assert.Equal([1, 2], rooms[4].monsterIDs);
        Assert.Equal([new(1f, 2.5f, 0f)], rooms[4].templatePos!);
        Assert.Empty(rooms[9].templatePos!);
        Assert.Equal((9, ""), (CSVHelper.GetDataCount("Rooms"), CSVHelper.ReadCSV("Missing")));
    }

    [Scenario]
    public void WhatIsWrittenReadsBackAndReplacesALongerFile()
    {
        RoomBuid room = new() { id = 3, block = "门", templateNames = ["a", "", "b"], templateScales = [Vector3.One, Vector3.UnitY] };
        CSVHelper.WriteCSV("Rooms", new('x', 999), "GB2312");

        CSVHelper.WriteCSV("Rooms", CSVHelper.GetCSVContent(new Dictionary<int, RoomBuid> { [3] = room }), "GB2312");

        string text = CSVHelper.ReadCSV("Rooms");
        Assert.EndsWith("block,\n\n3,0,,0,,a|b,|,|1.00&1.00&1.00|0.00&1.00&0.00,|,门", text);
        Assert.Equal(room.templateScales, CSVHelper.GetTableData<RoomBuid>(text)[3].templateScales);
    }
}
