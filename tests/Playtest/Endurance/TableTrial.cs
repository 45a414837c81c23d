using System.Buffers.Binary;
using System.Text;
using kalvo;

namespace Ridgeline.Playtest.Endurance;

/// <summary>
/// Each load reads the installed table file as the start does. Half the mutations damage only the body and sign it again, since a
/// digest that no longer matches would refuse nearly every other one before the body is read.
/// </summary>
public sealed class TableTrial(TableData tables, byte[] original) : LoadTrial
{
    private static string FilePath => DataManager.Instance.DefaultPath + TableFormat.FileName;

    public override string Name => TableFormat.Folder + TableFormat.FileName;

    public override byte[] Original => original;

    public override byte[] Mutate(Mutator mutator)
    {
        if (mutator.Chance.Range(0, 2) == 0)
            return mutator.Mutate(original);
        int bodyStart = BodyStart(original);
        return Signed(original.AsSpan(0, DigestStart(original)), mutator.Mutate(original[bodyStart..]));
    }

    public override string? Load(byte[] bytes)
    {
        Directory.CreateDirectory(DataManager.Instance.DefaultPath);
        File.WriteAllBytes(FilePath, bytes);
        try
        {
            DataManager.Instance.InitData();
            return null;
        }
        catch (InvalidDataException exception)
        {
            // What the start catches, and shows as the reason for which it stops.
            return exception.Message;
        }
        finally
        {
            DataManager.Instance.csvData = tables;
        }
    }

    private static byte[] Signed(ReadOnlySpan<byte> head, byte[] body)
    {
        byte[] digest = Encoding.UTF8.GetBytes(TableFormat.Digest(new MemoryStream(body)));
        byte[] length = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(length, digest.Length);
        return [.. head, .. length, .. digest, .. body];
    }

    /// <summary>After the magic, the version and the build.</summary>
    private static int DigestStart(byte[] file)
    {
        int at = SkipString(file, 0) + sizeof(int);
        return SkipString(file, at);
    }

    private static int BodyStart(byte[] file) => SkipString(file, DigestStart(file));

    private static int SkipString(byte[] file, int at) => at + sizeof(int) + BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at));
}
