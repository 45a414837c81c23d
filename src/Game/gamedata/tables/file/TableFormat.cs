using System.Security.Cryptography;

namespace kalvo;

/// <summary>What the reader and the writer of the table file agree on.</summary>
public static class TableFormat
{
    public const string FileName = "TableData.bin";

    /// <summary>Where the file lies in the shipped archive, and so below the data folder.</summary>
    public const string Folder = "ReadWritePath/Config/";

    public const string Magic = "TT";
    public const int Version = 4;
    public const string BuildID = "d41d8cd98f00b204e9800998ecf8427e";
    public const int EndTag = -1;

    /// <summary>Rows of this table are passed over.</summary>
    public const int ReservedTable = 34;

    public static int Tag(TableValueKind kind, int index) => ((int)kind << 16) + index;

    /// <summary>Of everything from the stream's position to its end.</summary>
    public static string Digest(Stream body) => Convert.ToHexStringLower(MD5.HashData(body));
}
