/// <summary>Both forms of loading give the last instance made, or null when the bundle is missing.</summary>
public interface IEquipLoader
{
    void init(string assetName, string? skinName, EquipType equip);

    void loadAsync(Transform? root, Action<SceneObject?>? OnLoaded);

    SceneObject? loadSync(Transform? root);
}
