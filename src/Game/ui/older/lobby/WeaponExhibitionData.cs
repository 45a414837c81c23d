/// <summary>
/// Holds position, rotation and scale for exhibited weapons, with one table for each exhibition
/// type. The static constructor reads the screen orientation once, settles the ratios and builds
/// both tables from them. GetModelData then only looks up the weapon id in the table of the
/// requested type, so a later change of orientation does not alter the placements.
/// </summary>
public enum ExhibitionModelType { MainPanelExhibition, MainPanelBuy }

public readonly record struct ModelData(Vector3 postion, Vector3 rotation, Vector3 scale);

/// <summary>Where the older panels place the weapons that they exhibit.</summary>
public static class WeaponExhibitionData
{
    public static readonly float ratio_35, ratio_40, ratio_41, ratio_42;

    private static readonly Dictionary<int, ModelData> mainExhibition;
    private static readonly Dictionary<int, ModelData> mainByExhibition;

    // An explicit static constructor runs at the first use and no earlier, when the layout is settled.
    static WeaponExhibitionData()
    {
        bool horizontal = UIManager.isHorizontalVersion;
        (ratio_35, ratio_40, ratio_41, ratio_42) = (horizontal ? 0.7f : 1f, horizontal ? 0.7f : 1f, 0.9f, horizontal ? 0.8f : 1f);
        int[] exhibited = [40, 41, 43, 44, 45, 47, 42, 46, 35, 48, 49];
        mainExhibition = exhibited.ToDictionary(id => id, _ => new ModelData(Vector3.One, Vector3.Zero, Vector3.One));
        Vector3 place = new(320f, horizontal ? 567.97f : 568f, 98f);
        int[] bought = [35, .. Enumerable.Range(40, 10)];
        // RatioOf reads the static ratios, so they must be assigned before this line. Weapon 43
        // falls to its last case and gets scale 0.8 when horizontal, 1 otherwise.
        mainByExhibition = bought.ToDictionary(id => id, id => new ModelData(place, Vector3.Zero, new(RatioOf(id))));
    }

    public static ModelData GetModelData(int weaponId, ExhibitionModelType type)
    {
        Dictionary<int, ModelData> placements = type switch
        {
            ExhibitionModelType.MainPanelExhibition => mainExhibition,
            ExhibitionModelType.MainPanelBuy => mainByExhibition,
            _ => [],
        };
        // A missing id is logged, not thrown: the caller receives a default placement whose scale
        // is zero too. An unknown type ends here as well, through the empty table.
        if (!placements.TryGetValue(weaponId, out ModelData placement))
            Log.Error($"Model data error:weaponId:{weaponId}::{type}");
        return placement;
    }

    private static float RatioOf(int weaponId) => weaponId switch
    {
        35 => ratio_35,
        40 => 1f,
        41 => ratio_41,
        _ => ratio_42,
    };
}
