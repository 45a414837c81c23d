namespace kalvo;

/// <summary>The clip and speed of one of a crowd figure's gaits.</summary>
[Table(4)]
public sealed class AnimMovementDefine
{
    public int ID;
    public string AnimFile = "";
    public string AnimName = "";
    public float Speed;
}
