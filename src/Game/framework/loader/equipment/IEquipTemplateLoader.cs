public interface IEquipTemplateLoader
{
    void init(string assetName, DetectHardware? hardware, EquipType equip);

    void skip(string[] skinPaths);

    /// <summary>Calls back with the instance, placed at the parent's origin. Never calls back when there is no such template.</summary>
    void LoadAsync(Transform? root, Action<SceneObject>? OnLoaded);
}
