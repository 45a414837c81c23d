/*
 * Writes a player record's Protobuf bytes to a path through SafeFile.
 */
using Google.Protobuf;

namespace kalvo;

public static class PlayerInfoExtension
{
    public static void Save(this data.PlayerInfo record, string path) => SafeFile.Write(path, record.ToByteArray());
}
