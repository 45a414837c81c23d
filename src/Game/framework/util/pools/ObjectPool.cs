using System.Runtime.CompilerServices;

namespace Mirta;

/// <summary>Reuses scene objects, and keeps templates and other assets, by pool type and key.</summary>
public sealed partial class ObjectPool : SingleClass<ObjectPool>
{
    // Weakly held: an instance that is destroyed with its scene, and never pushed back, must not be kept alive by its label.
    private static readonly ConditionalWeakTable<SceneObject, StrongBox<PoolLabel>> s_poolObjectLableDic = [];

    private readonly Dictionary<PoolType, ChildPool> s_pool = [];
    private readonly List<SceneObject> s_waitDestroyList = [];

    // Loaded assets are freed once nothing refers to them, so releasing one is letting go of it.
    private readonly List<object> s_waitUnLoadList = [];

    public enum PoolType : byte { Normal, UI_permanent, UI_Main, UI_Game }

    /// <summary>An active instance, or null when there is no such template. A reused one is still under the pool's object.</summary>
    public SceneObject? Pop(PoolLabel poolLabel, string loadPath)
    {
        if (GetChildPool(poolLabel.poolType).Take(poolLabel.key, loadPath) is not { } instance)
            return null;
        s_poolObjectLableDic.AddOrUpdate(instance, new(poolLabel));
        instance.SetActive(true);
        return instance;
    }

    /// <summary>An object that did not come from the pool is filed under its own name.</summary>
    public void Push(SceneObject? instance)
    {
        if (!instance.IsAlive() || IsIdle(instance))
            return;
        PoolLabel label = s_poolObjectLableDic.TryGetValue(instance, out StrongBox<PoolLabel>? recorded)
            ? recorded.Value
            : new(PoolType.Normal, instance.Name);
        s_poolObjectLableDic.Remove(instance);
        instance.SetActive(false);
        instance.Transform.SetParent(Transform);
        GetChildPool(label.poolType).Store(label.key, instance);
    }

    /// <summary>The key, not the path, decides whether the asset is already held.</summary>
    public T? GetAsset<T>(PoolLabel poolLabel, string loadPath) where T : class, IAsset<T> =>
        GetChildPool(poolLabel.poolType).GetAsset<T>(poolLabel.key, loadPath);

    /// <summary>Loads the template ahead of its first use.</summary>
    public void TestInit(PoolLabel poolLabel, string loadPath) => GetChildPool(poolLabel.poolType).GetTemplate(poolLabel.key, loadPath);

    public void TestInit(PoolLabel poolLabel, string loadPath, int count)
    {
        for (int made = 0; made < count; made++)
            Pop(poolLabel, loadPath);
    }

    /// <summary>Destroys the type's idle instances and forgets its assets. Instances in use are not touched.</summary>
    public void Clear(PoolType poolType)
    {
        GetChildPool(poolType).EmptyInto(s_waitDestroyList, s_waitUnLoadList);
        CleanAction();
    }

    public void CleanAction()
    {
        for (int index = s_waitDestroyList.Count - 1; index >= 0; index--)
            s_waitDestroyList[index].DestroyNow();
        s_waitDestroyList.Clear();
        s_waitUnLoadList.Clear();
    }

    public ChildPool GetChildPool(PoolType poolType) => s_pool.GetOrCreate(poolType);

    private bool IsIdle(SceneObject instance) =>
        instance.Transform.Parent == Transform && !instance.IsActiveSelf && !s_poolObjectLableDic.TryGetValue(instance, out _);

    /// <summary>The key names a group of interchangeable instances.</summary>
    public readonly record struct PoolLabel(PoolType poolType, string key);
}
