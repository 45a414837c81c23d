using kalvo;

public enum TargetMoveType { None, Walk, Run, CrouchWalk }

public enum PlayerNavPointAnimType { Move, Run, Sneak, Sliding, UpCar }

public enum PlayerNavPointRotateType { None, MoveWithRotate, AfterRotateMove, MoveAfterRotate }

/// <summary>One point of a route, for a target, a car or the player.</summary>
public struct RoutePointData(RoutePointDefine row)
{
    public Vector3 position = mirta.Utils.GetVector3(row.PointPos);

    /// <summary>Seconds. Negative: the target does not go on by itself.</summary>
    public float waitTime = row.WaitTime;

    public string? animActionName = row.AnimationName;

    /// <summary>The gait on the way here.</summary>
    public TargetMoveType moveType = (TargetMoveType)row.MoveType;

    public int moveRotateSpeed = row.MoveRotateSpeed;
    public List<int>? msgID = row.MsgID;
    public List<float>? msgDelayTime = row.MsgDelayTime;
    public float playerMoveTime = row.PlayerMoveTime;
    public PlayerNavPointAnimType playerMoveAnimType = (PlayerNavPointAnimType)row.PlayerMoveAnimType;
    public Vector2 playerRotateAngle = row.PlayerRotateAngle is [float x, float y] ? new(x, y) : Vector2.Zero;
    public float playerRotateTime = row.PlayerRotateTime;
    public PlayerNavPointRotateType playerRotateType = (PlayerNavPointRotateType)row.PlayerRotateType;
    public bool isNoPoint;

    /// <summary>What lies past the end of a route without patrol.</summary>
    public static RoutePointData NoPoint => new() { isNoPoint = true };

    public static RoutePointData[] AllOf(RoutePathDefine route) =>
        [.. route.PointIDs.Select(static id => new RoutePointData(DataManager.Instance.csvData.GetRoutePointByID(id)!))];
}
