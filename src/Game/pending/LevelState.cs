/// <summary>
/// Level state asset, parsed from binary into a DataNode and then converted; the name does not
/// affect the result.
/// </summary>
public sealed class LevelState : IAsset<LevelState>
{
    public static string Folder => "LevelState";

    public static LevelState Read(string name, BinaryReader reader) => DataNode.Read(reader).As<LevelState>();
}
