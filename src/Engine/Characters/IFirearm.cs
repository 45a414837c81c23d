namespace Ridgeline.Engine.Characters;

/// <summary>What a <see cref="Gunfighter"/> needs of the thing in his hand.</summary>
public interface IFirearm
{
    Vector3 MuzzlePosition { get; }
    LayerSet HitLayers { get; set; }
    bool HasAmmo { get; }
    bool IsReloading { get; }

    /// <summary>Without ammunition it only clicks.</summary>
    void Fire(Vector3 aimPoint);

    void Reload();

    /// <summary>Called after the holder is posed: where he aims, or null while he does not.</summary>
    void ShowAim(Vector3? aimPoint);
}
