/*
 * Holds a row of table 55 entirely in int columns, so a column absent from the stored row reads as
 * 0.
 */
namespace kalvo;

/// <summary>A series of three treasure boxes.</summary>
[Table(55)]
public sealed class TreasureBoxDefine
{
    public int id;
    public int exchangeType;
    public int exchangeCount1;
    public int exchangeCount2;
    public int exchangeCount3;
    public int oldexchanageCount;
    public int fragmentCount1;
    public int fragmentCount2;
    public int fragmentCount3;
    public int gunID;
    public int orderIndex;
    public int treasureDropType;
}
