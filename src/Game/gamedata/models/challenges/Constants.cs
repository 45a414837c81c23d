public static class Constants
{
    public enum LevelItemType { None, GunClip, ScoreBag, DoubleGold, SlowDown, TargetDoubleScore, ShotgunFireRange, Grenade, Pistol }

    /// <summary>What the player holds in place of the equipped weapon.</summary>
    public enum TemporaryWeaponType { None, Grenade, Pistol }
}
