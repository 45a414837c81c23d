public enum EquipType { Arm, Bow, Arrow, Crosshair }

public interface IEquipPath
{
    string assetPath(string assetName);
}

/// <summary>The folder of one type of equipment. An empty name gives an empty path, from which nothing is loaded.</summary>
public abstract class EquipPath(string folder) : IEquipPath
{
    public static readonly IReadOnlyDictionary<EquipType, IEquipPath> pathGenerator = new Dictionary<EquipType, IEquipPath>
    {
        [EquipType.Arm] = new ArmPath(),
        [EquipType.Arrow] = new ArrowPath(),
        [EquipType.Bow] = new BowPath(),
        [EquipType.Crosshair] = new CrosshairPath(),
    };

    public string assetPath(string assetName) => string.IsNullOrEmpty(assetName) ? "" : $"{folder}/{assetName}";
}

public sealed class ArmPath() : EquipPath("Prefabs/Arm");

public sealed class BowPath() : EquipPath("Prefabs/Bow");

public sealed class ArrowPath() : EquipPath("Prefabs/Arrow");

public sealed class CrosshairPath() : EquipPath("Prefabs/Crosshairs");
