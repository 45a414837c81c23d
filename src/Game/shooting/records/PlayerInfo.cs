/*
 * Holds one battle's counters and settings as open fields, with the arithmetic for magazine and
 * life. CostBullet moves the count of shots and the magazine together. Assigning weapon refills
 * the magazine through OnWeaponChanged, which reads currClipCapcity, initedArrowCnt, curArrow and
 * ConstraintType, so those must be right beforehand.
 */
using kalvo;
using Kx.Data;
using Mirta.GameData;

/// <summary>The player during one battle. The saved record is <see cref="kalvo.data.PlayerInfo"/>.</summary>
public sealed class PlayerInfo
{
    /// <summary>
    /// A very large count and not a flag: CostBullet lowers it like any other, so testing for
    /// equality with it fails after one shot.
    /// </summary>
    private const int Unlimited = int.MaxValue;
    private const int DefaultClip = 10;

    public List<int>? levelItemIDList;
    public int arm_id;
    public int bow_id;
    public int crosshair_id;

    /// <summary>The index of the level's last wave.</summary>
    public int maxRoundIndex;

    public int arrow_id;

    /// <summary>The level's id.</summary>
    public int choosenFieldID;

    /// <summary>The size of the magazine that the battle began with.</summary>
    public int initedArrowCnt;

    public int initedSecord;
    public Hand curHand;

    /// <summary>The index of the current wave.</summary>
    public int curRound;

    public int combo;
    public int keyTargetId = -1;
    public bool dropKey;
    public Constants.TemporaryWeaponType tempWeaponType;
    public int MaxHp = 100;
    public int curHp = 100;

    /// <summary>Shots left with the temporary weapon.</summary>
    public int useItemCurShootCount;

    public int headShot;
    public int kill;
    public bool isInfiniteCartridge;
    public int bulletsInClip;
    public int currClipCapcity;
    public Global.Enum_ConstraintType ConstraintType;

    /// <summary>The speed of the latest shot's projectile, in units a second.</summary>
    public float ArrowSpeedFactor;

    private int s_curArrow;
    private int s_curScore;
    private WeaponDefine _weapon = null!;

    /// <summary>Bullets fired.</summary>
    public int curArrow { get => s_curArrow; set => s_curArrow = value; }

    public int curScore { get => s_curScore; set => s_curScore = value; }

    public WeaponDefine weapon
    {
        get => _weapon;
        set
        {
            _weapon = value;
            OnWeaponChanged();
        }
    }

    public bool isDie => curHp <= 0;
    public Type_Weapon weaponType => (Type_Weapon)weapon.weaponType;
    public float DrawBowSpeed => 1.6f;
    public float WindPowerRate => 1f;
    public float ArrowSpeed => ArrowSpeedFactor;

    public static PlayerInfo CreateSimulate(PlayerParameter param, ChallengeDataDefine challenge, List<int>? itemIDList)
    {
        WeaponDefine row = WeaponAttributeData.instance.Row!;
        // The field _weapon is set directly, which bypasses the refill in the weapon setter. The
        // magazine is worked out here instead: a limit of 20 with a capacity of 5 gives 5, and a
        // capacity below 1 gives Unlimited.
        return new()
        {
            _weapon = row,
            arm_id = param.arm_id,
            bow_id = param.bow_id,
            crosshair_id = param.crosshair_id,
            arrow_id = param.arrow_id,
            choosenFieldID = param.choosenFieldID,
            curHand = param.hand,
            levelItemIDList = itemIDList,
            currClipCapcity = row.clipCapcity,
            bulletsInClip = row.clipCapcity < 1 ? Unlimited : Math.Min(challenge.ConstraintValue, row.clipCapcity),
        };
    }

    /// <summary>
    /// An unknown weapon id gives DefaultClip.
    /// </summary>
    public static int GetWeaponClipSpec(int weaponID) => DataManager.Instance.csvData.GetWeaponByid(weaponID)?.clip ?? DefaultClip;

    public void OnWeaponChanged()
    {
        // With 30 bullets at the start, 27 fired and a capacity of 5, the magazine gets the 3 that
        // are left. Under a time limit the capacity alone counts.
        int bulletsLeft = ConstraintType == Global.Enum_ConstraintType.Time ? Unlimited : initedArrowCnt - curArrow;
        bulletsInClip = currClipCapcity <= 0 ? Unlimited : Math.Min(currClipCapcity, bulletsLeft);
    }

    public void ResetBulletsClip() => bulletsInClip = currClipCapcity;

    public void ModifyBulletsClip(int number) => bulletsInClip = currClipCapcity = number;

    /// <summary>
    /// Raises the capacity and fills the magazine to it, so repeated calls compound: 30 percent on
    /// 5 gives 7, and again gives 10.
    /// </summary>
    public void AddBulletsClip(int percent) => ModifyBulletsClip(currClipCapcity + PercentOf(currClipCapcity, percent));

    public void CostBullet()
    {
        curArrow++;
        BattleDataSource.Instance.CostBulletCount++;
        bulletsInClip--;
        // Comes last, so that the counts already include this shot when the star conditions are
        // updated.
        StarConditionManager.Instance.UpdateLevelStarPrograss(StarConditionManager.StarConditionType.CostBullet, 0);
    }

    public void AddHpValue(int number)
    {
        // Zero and negative numbers are ignored, so this cannot be used to take life away.
        if (number > 0)
            curHp = Scalar.Clamp(curHp + number, 0, MaxHp);
    }

    /// <summary>Returns the life offered, even where the ceiling lets less of it in.</summary>
    public int AddHpPercent(int rate)
    {
        // At 90 of 100 life a rate of 25 returns 25, though curHp rises by 10.
        int offered = PercentOf(MaxHp, rate);
        AddHpValue(offered);
        return offered;
    }

    /// <summary>
    /// Rounds up: 30 percent of 5 is 1.5 and becomes 2. The product is taken in int before the
    /// division, so it must stay within that range.
    /// </summary>
    private static int PercentOf(int whole, int percent) => (int)MathF.Ceiling(whole * percent / 100f);
}
