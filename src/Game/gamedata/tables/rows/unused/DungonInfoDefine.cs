/*
 * Holds three lists of numbers with a position, kept as separate x, y and z.
 */
namespace kalvo;

[Table(14)]
public sealed class DungonInfoDefine
{
    public int ID;
    public List<int> openNumber = [];
    public List<int> brokenNumber = [];
    public List<int> seeNumber = [];
    public float posX;
    public float posY;
    public float posZ;
    public int rowNum;
}
