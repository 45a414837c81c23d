/*
 * Places a wooden man by row and section and sets its movement.
 */
namespace kalvo;

[Table(51)]
public sealed class TargetDataWoodenManDefine
{
    public int ID;
    public int RowNum;
    public int Section;
    public int MoveType;
    public float MoveDistance;
    public float MoveSpeed;
}
