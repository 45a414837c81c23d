public enum ExhibitionModelType { MainPanelExhibition, MainPanelBuy }

public readonly record struct ModelData(Vector3 postion, Vector3 rotation, Vector3 scale);

/// <summary>Where the older panels place the weapons that they exhibit.</summary>
public static class WeaponExhibitionData
{
    private static readonly int[] Weapons = [35, .. Enumerable.Range(40, 10)];

    private static readonly Dictionary<int, ModelData> mainExhibition =
        Weapons.ToDictionary(id => id, _ => new ModelData(Vector3.One, Vector3.Zero, Vector3.One));

    private static readonly Lazy<Dictionary<int, ModelData>> mainByExhibition = new(() => Weapons.ToDictionary(
        id => id, id => new ModelData(new(320f, UIManager.isHorizontalVersion ? 567.97f : 568f, 98f), Vector3.Zero, new(RatioOf(id)))));

    public static ModelData GetModelData(int weaponId, ExhibitionModelType type)
    {
        Dictionary<int, ModelData> placements = type switch
        {
            ExhibitionModelType.MainPanelExhibition => mainExhibition,
            ExhibitionModelType.MainPanelBuy => mainByExhibition.Value,
            _ => [],
        };
        if (!placements.TryGetValue(weaponId, out ModelData placement))
            Log.Error($"Model data error:weaponId:{weaponId}::{type}");
        return placement;
    }

    private static float RatioOf(int weaponId) => weaponId switch
    {
        35 => UIManager.isHorizontalVersion ? 0.7f : 1f,
        40 => 1f,
        41 => 0.9f,
        _ => UIManager.isHorizontalVersion ? 0.8f : 1f,
    };
}
