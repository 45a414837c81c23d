namespace kalvo;

/// <summary>How a moving target sees, walks, flees and attacks.</summary>
[Table(8)]
public sealed class BrainDefine
{
    public int ID;
    public float EyeSight;
    public float EyeFov;
    public float ScareEyeSight;
    public float ScareEyeFov;

    /// <summary>1 searches, 2 flees, 3 searches without the animation.</summary>
    public int ActionAfterScare;

    public float DelayScareTime = 10;
    public float SearchDuring;
    public List<int> RandomIdleIndex = [];
    public string IdleIndex = "";
    public float RotateSpeed;
    public float WalkSpeed;
    public float RuningSpeed;
    public float CrouchSpeed;
    public float StopDistance;
    public int MopWalkID;
    public int MopRunID;
    public int MopCrouchWalkID;
    public int MoveType;
    public int IsPatrol;
    public int EscapeAnimIndex;
    public float EscapeAnimTime;

    /// <summary>0 random, 1 nearest, 2 farthest, 3 the one at <see cref="EscapePointIndex"/>.</summary>
    public int EscapePointType;

    public int EscapePointIndex;

    /// <summary>A shot that passes this near alerts the target.</summary>
    public int JinJieRadius = 1;

    public int JvJiaoRadius = 1;
    public int FindeAttack;
    public int JvJiaoScare = 1;

    /// <summary>Above 0 makes a sniper, who hits the player this many seconds after seeing him.</summary>
    public float FireDelayTime;

    public float AimRange;
    public float AimChangeTime;
    public int IsCrouch;
    public float CrouchRandom;

    /// <summary>Percent weights for attacking the player, friends and civilians.</summary>
    public List<int> AttackOrder = [];

    public int AiAttack;
    public float NavMeshCheckDistance = 2;
    public float AttackRotateSpeed;
    public float InjuredSpeed;
}
