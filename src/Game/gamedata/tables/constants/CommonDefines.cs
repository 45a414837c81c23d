/*
 * Turns the tag and the layer name of what was hit into enum values by exact, case-sensitive
 * comparison with the enum's own names. Null or an unknown name gives None.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kx.Data;

/// <summary>Classifies what a shot has hit.</summary>
public static class CommonDefines
{
    /// <summary>
    /// The member names are the tags that getMaterial compares with, so renaming one changes what
    /// is recognised. New members go before Max, with no explicit values, to keep position and
    /// value equal.
    /// </summary>
    public enum EnvMaterials { None, grass, rock, wood, metal, concrete, sand, cloth, brick, water, miss, Max }

    public enum HitObjectType { None, Ground, Wall, Block, SelfWater, Max }

    /// <summary>
    /// The slice drops Max itself, so the tag "Max" is not recognised. What is left has each name
    /// at the index of its value, such as "wood" at 3, which lets getMaterial cast the index.
    /// </summary>
    private static readonly string[] MaterialTags = Enum.GetNames<EnvMaterials>()[..(int)EnvMaterials.Max];
    private static readonly string[] HitLayers = Enum.GetNames<HitObjectType>()[..(int)HitObjectType.Max];

    /// <summary>Tables mark an empty entry with "none".</summary>
    public static bool IsEmptyString([NotNullWhen(false)] string? data) => data is null or "" or "none";

    /// <summary>
    /// IndexOf gives -1 for a tag that is not listed, and Math.Max lifts that to 0, which is None.
    /// "Wood" ends there too, while "wood" gives 3.
    /// </summary>
    public static EnvMaterials getMaterial(string? mTag) => (EnvMaterials)Math.Max(Array.IndexOf(MaterialTags, mTag), 0);

    public static HitObjectType getHitType(string? mLayer) => (HitObjectType)Math.Max(Array.IndexOf(HitLayers, mLayer), 0);
}
