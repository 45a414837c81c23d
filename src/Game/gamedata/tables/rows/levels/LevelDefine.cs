namespace kalvo;

/// <summary>One playable level. Its waves, field and limits are rows that share or derive its id.</summary>
[Table(27)]
public sealed class LevelDefine
{
    public int ID;
    public int coinsStar1;
    public int coinsStar2;
    public int coinsStar3;
    public int coinsBullet;
    public int coinsCombo;
    public List<int> fittedWeapon = [];
    public int crownPower;
    public float posX;
    public float posY;
    public float posZ;
    public float rotX;
    public float rotY;
    public float rotZ;
    public int gameType;
    public int realID;
    public float offsetX;
    public float offsetY;
    public float offsetZ;

    /// <summary>Degrees; 0 means 50.</summary>
    public int fov;

    /// <summary>The height of the ground.</summary>
    public float shadowPlane;

    public float windMin;
    public float windMax;
    public int windChange;
    public int dungonCondition;
    public List<string> dungonBattleRewards = [];
    public int rankTargetScore;
    public List<int> AttributeTypeData = [];

    /// <summary>The recommended value of each attribute in <see cref="AttributeTypeData"/>.</summary>
    public List<float> AttributeValueData = [];

    public List<int> requireItems = [];
    public string DropItemFixed = "";
    public List<string> DropItemRandom = [];

    /// <summary>Each "x,y,z".</summary>
    public List<string> escapePointList = [];

    public List<int> birdPool = [];
    public List<int> birdWeight = [];
    public int birdCount;

    /// <summary>Multiplies the life of real targets.</summary>
    public float hpCoefficient;

    public List<int> obstacleList = [];
    public string AnimalIcon = "";
    public int birdFlockID;
    public int CameraAnimationID;

    /// <summary>Decides the victory.</summary>
    public int StarCondition1;

    public int StarConditionInfo1;

    /// <summary>Nothing, a count, or a count and a subject.</summary>
    public List<int> StarConditionParam1 = [];

    public int StarCondition2;
    public int StarConditionInfo2;
    public List<int> StarConditionParam2 = [];
    public int StarCondition3;
    public int StarConditionInfo3;
    public List<int> StarConditionParam3 = [];
    public int LevelTitle;
    public int LevelInfo;

    /// <summary>Each "x,y,z".</summary>
    public List<string> AttackPointList = [];

    public float TrigerDangerTime;
    public List<int> LevelEvents = [];

    /// <summary>Paid for a repeated win.</summary>
    public int BaseCoins;

    public int MaxWave;
    public int FirstGold;
    public int FirstDiamond;

    /// <summary>The least value of each attribute in <see cref="AttributeTypeData"/>.</summary>
    public List<float> NoEntryAttributeValueData = [];

    public List<int> CarRoutes = [];
    public float MatchEndDelay = 2;
    public int UseEnergy;

    /// <summary>Paid for the first win.</summary>
    public int RewardMoney;

    public int RewardBullion;
    public int RewardExp;
    public float BeAttackTime = 5;
    public int LevelWinDesc;
    public int LevelFailTipDesc;

    /// <summary>The kill camera's row.</summary>
    public int LastShotTracking;

    public float DefaultFovValue;
    public int IsShowFovSlider = 1;
    public List<float> WantedCameraPos = [];
    public List<float> WantedCameraRot = [];
}
