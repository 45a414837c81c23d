namespace Ridgeline.ContentBuild.Tables;

/// <summary>Words that several sources share. A word's position is the number that the tables hold.</summary>
public static class Vocabulary
{
    public const string EffectFolder = "Prefabs/Effect/";

    public static readonly string[] WeaponTypes = ["", "sniper", "shotgun", "assault", "pistol"];
    public static readonly string[] WeaponParts = ["muzzle", "trigger", "scope", "magazine"];
    public static readonly string[] Attributes = ["Hurt", "Speed", "Range", "Magazine", "Reload", "AttackRangeShow"];
    public static readonly string[] Gaits = ["usual", "walk", "run", "crouch"];
}
