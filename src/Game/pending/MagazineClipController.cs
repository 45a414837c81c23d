/// <summary>
/// Keeps the magazine display in step with weapon changes, reward weapons being flagged by the
/// caller.
/// </summary>
public sealed class MagazineClipController : Component
{
    public void OnChangeWeapon(kalvo.WeaponDefine weapon, PlayerInfo playerInfo, bool isRewardWeapon)
    {
    }
}
