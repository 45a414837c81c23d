namespace kalvo;

/// <summary>One placed target: a person, animal, vehicle, prop or bird.</summary>
[Table(50)]
public sealed class TargetDataDefine
{
    public int ID;
    public string ResourceName = "";
    public int SkinMatMax;
    public int IsChangeMat;
    public int Life;
    public string CtrlAniFileName = "";
    public float CtrlAniStartDelay;
    public string Child = "";
    public string cNode = "";
    public int Material;
    public string Hit = "";
    public string Death = "";
    public float CtrlAniSpeed;
    public float Scale;
    public string Icon = "";
    public string Name = "";
    public int Describe;
    public int AttackWeight;
    public int EscapeWeight;
    public int ReturnWeight;
    public int RouteType;
    public float MoveSpeed;

    /// <summary>The score of the killing hit.</summary>
    public int Value;

    public int FindPath = 1;
    public int ChangeWaveFindPath;
    public List<float> Position = [];
    public List<float> Rotation = [];
    public List<float> SelfScale = [];
    public int boneProfileID;
    public float hitPower;
    public float deadPower;
    public float deadGlobalPower;
    public float runDeadGlobalPower;
    public float deadGlobalDirY;
    public float HitMagnification;
    public int BirdID;
    public List<float> LegFrontIndex = [];
    public List<float> LegBackIndex = [];
    public List<float> LegBigFrontIndex = [];
    public List<float> LegBigBackIndex = [];
    public int BrainID;
    public int SoilderTypeID;
    public float BoomRange;

    /// <summary>Above 0: must die for its wave to be cleared.</summary>
    public int IsRealTarget;

    public List<float> BoomEffectOffset = [];

    /// <summary>Above 0: stops a shot.</summary>
    public int IsExistAlways = 1;

    /// <summary>Not 0: hidden as the first wave begins; 2: shown once the level starts.</summary>
    public int EnterLevelHide;

    /// <summary>0 by night, 1 on, 2 off.</summary>
    public int OpenLight;

    public int Immortal;
    public float DisappearTime;
    public int GuideSign;
    public int KillTipsLanguageID;
}
