/*
 * Checks how recorded replays are read, shrunk and measured. The first test passes hex payloads
 * through the parser of one component kind and compares what it writes back. The second
 * re-serialises a run of frames and unpacks the result to see when a place is written in full. The
 * third drives the ReplaySizes window by its buttons over files made by SaveReplay, whose frames
 * come from Frame. The parsers' switches are static, so the first two tests set them before any
 * parsing.
 */
using SceneReplay;
using SceneReplay.Core.Parser;
using SceneReplay.Storage;

namespace Ridgeline.Tests.Tools;

public sealed class ReplayParserTests : ToolTest
{
    // Kind and size share a header. Nine switches, a colour, a text, a sound, and a place of (1, 2, 3).
    private const string Recorded = "010054" + "0100D000" + "09000000010000000000000101" + "02004400" + "FF800040" +
        "03004700" + "02006869" + "04001200" + "07" + "0500E500" + "02000000803F0000004000004040";

    /// <summary>
    /// An empty expected form means that the parser writes nothing for that payload, as for the
    /// text and for the transform recorded as "0000".
    /// </summary>
    [Scenario]
    [InlineData(ReplayComponentKind.ReplayActive, "09000000010000000000000101", "090000008101")]
    [InlineData(ReplayComponentKind.ReplayRendererEnable, "00000000", "00000000")]
    [InlineData(ReplayComponentKind.ReplayAnimator, "01000000070000000000003F010000000000803F", "01000700000000020000010000040000")]
    [InlineData(ReplayComponentKind.ReplaySpriteColor, "FF800040", "FF800040")]
    [InlineData(ReplayComponentKind.ReplayUIText, "02006869", "")]
    [InlineData(ReplayComponentKind.ReplayTransform, "0000", "")]
    [InlineData(ReplayComponentKind.ReplayTransform, "02000000803F0000004000004040", "0300000100020003")]
    [InlineData(ReplayComponentKind.ReplayTransform, "0200000048430000000000000000", "0300002003000000000000000000")]
    [InlineData(ReplayComponentKind.ReplayTransform, "05000000B5000000B500", "050000FC0300")]
    public void EachKindHasItsOptimisedForm(ReplayComponentKind kind, string recorded, string optimised)
    {
        DataParser.EnableAllOptimize();
        ReplayTransformParser.OptimizeLowFlexible = true;
        ReplayBehaviourParser parser = DataParser.parser.FindParser(kind)!;
        ReplayState written = new();

        // The same parser instance reads and then writes, so the value travels from one call to
        // the other inside it.
        parser.OnReplayDeserialize(new(Convert.FromHexString(recorded)));
        parser.OnReplaySerialize(written);

        Assert.Equal(optimised, Convert.ToHexString(written.ToArray()));
    }

    [Scenario]
    public void IncrementsStartAfreshOnceAnObjectHasBeenAway()
    {
        DataParser.SetTransformOptimizeAll();
        ReplayTransformParser.OptimizeIncremental = true;
        ReplayState written = new();
        // A replay opens with a text and a number, as in SaveReplay. Both must be in the state
        // already, because ReSerializeFrames appends after them and Unpack reads the whole.
        written.Write("");
        written.Write(0);

        // The frame at 2 holds no object, which breaks the run of object 1 between the frames at 1
        // and 3.
        DataParser.ReSerializeFrames([Frame(0f), Frame(1f), new(2f), Frame(3f)], written, isDebug: false);

        // Flattening the states drops the empty frame, so four frames give three entries. The
        // place was recorded last, hence the final six bytes.
        IEnumerable<string> places = ReplayFile.Unpack(Compression.CompressData(written.ToArray(), CompressionLevel.Optimal)).Frames
            .SelectMany(frame => frame.states.Values).Select(state => Convert.ToHexString(state.ToArray()[^6..]));
        // In full, then no change since the frame before, then in full again after the gap.
        Assert.Equal(["000100020003", "000000000000", "000100020003"], places);
    }

    [Scenario]
    public void BothRunsMeasureEachReplayAndSkipTheDamagedOnes()
    {
        OpenTool("ReplaySizes");
        Environment.CurrentDirectory = Folders.Data;
        string result = DataParser.RecordPath(DataParser.ResultFile);
        // With no replay in the folder, measuring leaves no result file behind.
        ClickGui("Measure");
        Assert.False(File.Exists(result));
        DataParser.SaveRecord("not packed", "a.replay.zip");
        SaveReplay("b.replay.zip", Frame(1f), Frame(3.5f));
        SaveReplay("c.replay.zip", Frame(0f, "010054" + "01000800"));

        ClickGui("Measure");

        string[][] table = [.. File.ReadLines(result).Select(line => line.Split(','))];
        Assert.Equal(2, table.Length);
        // Time is 3.5 - 1 = 2.5. The switches shrink from 13 bytes to 6 in both frames, so BoolRaw
        // is 171 - 2 * 7 = 157. Columns of compressed sizes are filtered out by their "Com".
        Assert.Equal(
            "Level 2,Time 2.5,Frames 2,Object 2,Raw 171,InitRaw 0,TransIntRaw 171,TransLowRaw 171,TransQuatRaw 171,TransAllRaw 159," +
            "BoolRaw 157,ColorRaw 147,AnimRaw 171,TextRaw 155,FinalRaw 133",
            string.Join(',', table[0].Zip(table[1], (title, cell) => $"{title} {cell}").Where(cell => !cell.Contains("Com"))));

        ClickGui("Save");

        // This test takes no problems earlier, so the count covers all the button presses above.
        Assert.Equal(2, Host.TakeProblems().Count());
        Assert.Equal("Level,Raw,Com,OptRaw,OptCom,IntRaw,IntCom,FleRaw,FleCom", File.ReadLines(result).First());
        byte[] raw = File.ReadAllBytes(DataParser.RecordPath("#data/opt_flexible/level2/raw.replay"));
        byte[] packed = File.ReadAllBytes(DataParser.RecordPath("#data/opt_flexible/level2/compress.replay.zip"));
        // The same 133 bytes as FinalRaw in the measured table.
        Assert.Equal(133, raw.Length);
        Assert.Equal(raw, Compression.DecompressData(packed, CompressionLevel.Optimal));
    }

    private static ReplaySnapshot Frame(float time, string state = Recorded)
    {
        ReplaySnapshot frame = new(time);
        frame.RecordSnapshot(new(1), new(Convert.FromHexString(state)));
        return frame;
    }

    /// <summary>
    /// Writes the header, the frame count and then the frames in the order that the reader expects,
    /// and packs the whole. The count must match the frames that follow.
    /// </summary>
    private static void SaveReplay(string name, params ReplaySnapshot[] frames)
    {
        ReplayState state = new();
        state.Write("Range");
        state.Write(0);
        state.Write(frames.Length);
        foreach (ReplaySnapshot frame in frames)
            DataParser.OnReplaySerialize(frame, state, isDebug: false);
        DataParser.SaveRecord(Compression.CompressData(state.ToArray(), CompressionLevel.Optimal), name);
    }
}
