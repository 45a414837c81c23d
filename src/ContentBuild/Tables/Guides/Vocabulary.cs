using Mirta.GameData;

namespace Ridgeline.ContentBuild.Tables;

/// <summary>Words that several sources share. A word's position is the number that the tables hold.</summary>
public static class Vocabulary
{
    public const string EffectFolder = "Prefabs/Effect/";

    public static readonly string[] WeaponTypes = ["", .. Enum.GetNames<Type_Weapon>()];
    public static readonly string[] WeaponParts = ["muzzle", "trigger", "scope", "magazine"];
    public static readonly string[] Attributes = [.. Enum.GetNames<Type_Attribute>().Except([nameof(Type_Attribute.None)])];
    public static readonly string[] Gaits = ["usual", "walk", "run", "crouch"];
}
