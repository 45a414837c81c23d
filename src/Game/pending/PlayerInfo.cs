/// <summary>
/// One player's running state in a battle: ammunition, score, round, combo and weapon. The counters
/// are plain public fields, so nothing here keeps them in range or consistent.
/// </summary>
public sealed class PlayerInfo
{
    public int curArrow, curScore, curRound, maxRoundIndex, initedArrowCnt, initedSecord, combo, keyTargetId, useItemCurShootCount;

    public bool dropKey;

    /// <summary>
    /// Null until assigned despite its type, so set it before reading weapon data.
    /// </summary>
    public kalvo.WeaponDefine weapon = null!;

    public Constants.TemporaryWeaponType tempWeaponType;

    public Global.Enum_ConstraintType ConstraintType;

    /// <summary>
    /// Returns a new object on each call, so simulated play never shares counters with the real
    /// player.
    /// </summary>
    public static PlayerInfo CreateSimulate(Kx.Data.PlayerParameter param, kalvo.ChallengeDataDefine challenge, List<int>? itemIDList) => new();

    public void CostBullet()
    {
    }
}
