/*
 * Gathers what one weapon needs in the shop, in the arsenal and in the player's hands: price and
 * grade, firing figures, property lists for four parts, and the poses of the model. Texts and
 * lists start empty rather than null, so a reader can loop over them at once but has to check the
 * count before taking an element by index.
 */
namespace kalvo;

/// <summary>One of the player's weapons.</summary>
[Table(56)]
public sealed class WeaponDefine
{
    public int id;
    public int originalId;
    public string name = "";
    public int price;
    public string srcName = "";
    public string skin = "";
    public float shootingPreparationRatio;
    public float bulletFlySpeed;
    public float eyeCamReadyFOV;
    public float eyeCamReadyPosZ;
    public float scopeFOV;

    /// <summary>1: listed in the arsenal.</summary>
    public int isCommon;

    public int grade;

    /// <summary>The chapter from which it is offered.</summary>
    public int unlockLevel;

    /// <summary>
    /// The display figures are fields of their own beside bulletFlySpeed and scopeFOV, so a change
    /// to one leaves the other as it was.
    /// </summary>
    public float displayPrepareSpeed;
    public int displayBulletSpeed;
    public int displayScopeFOV;
    public int weaponType;
    public int currentcyType;
    public int clipCapcity;
    public int orderNum;
    public int rewardFragmentCount;
    public int maxFragmentCount;
    public int attack;
    public float speed;
    public int clip;
    public float reload;
    public int bulletLimit;
    public float restoreSpeed;
    public int resolvingPower;
    public string sceneOffset = "";
    public string BulletName = "";
    public string ShellName = "";
    public List<int> muzzleProperties = [];
    public List<int> triggerProperties = [];
    public List<int> scopeProperties = [];
    public List<int> magazineProperties = [];
    /// <summary>
    /// Kept apart from price, so the two amounts are set independently.
    /// </summary>
    public int BuyCostDiamond;

    /// <summary>The share of the price that is charged.</summary>
    public float actualProportion;

    public int Describe;
    public List<float> HumanPos = [];
    public List<float> HumanRotate = [];
    public string ArmName = "";
    public float FireSpaceTime;
    public string CrossHairIcon = "";
    public int CrossHairFireAnimID;
    public List<float> ResetHumanPos = [];
    public List<float> ResetHumanRotate = [];
    public List<float> RotationPointPos = [];
    public List<float> RotationPointRotate = [];
    public List<float> XAngleLimit = [];
    public List<float> YAngleLimit = [];
    public List<float> ShowPointPos01 = [];
    public List<float> ShowPointRotate01 = [];
    public List<float> ShowPointPos02 = [];
    public List<float> ShowPointRotate02 = [];
    public string ArrowTemplate = "";
}
