/*
 * Keeps a map's content as one flat list beside its background height.
 */
namespace kalvo;

[Table(16)]
public sealed class DungonMapDefine
{
    public int ID;
    public List<int> mapContent = [];
    public int backgroundHeight;
}
