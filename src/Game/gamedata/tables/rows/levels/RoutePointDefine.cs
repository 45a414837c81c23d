namespace kalvo;

/// <summary>One point of a route, for a target, a car or the player.</summary>
[Table(43)]
public sealed class RoutePointDefine
{
    public int ID;
    public List<float> PointPos = [];

    /// <summary>Negative at the first point: the target stays there.</summary>
    public float WaitTime;

    public string AnimationName = "";
    public int MoveType;
    public int MoveRotateSpeed;
    public List<int> MsgID = [];
    public List<float> MsgDelayTime = [];
    public float PlayerMoveTime;
    public int PlayerMoveAnimType;
    public List<float> PlayerRotateAngle = [];
    public float PlayerRotateTime;
    public int PlayerRotateType;
}
