/*
 * Keeps, by key, the templates, idle instances and other assets of one pool type for the
 * ObjectPool that owns it. Take prefers an idle instance and turns to the template only when the
 * key's stack is empty. The path matters only for a key's first load; after that the key alone
 * finds the result.
 */
namespace Mirta;

public sealed partial class ObjectPool
{
    /// <summary>What one pool type holds. A load that found nothing is remembered too.</summary>
    public sealed class ChildPool
    {
        private readonly Dictionary<string, Template?> s_templateDic = [];
        private readonly Dictionary<string, Stack<SceneObject>> s_instanceDic = [];
        private readonly Dictionary<string, object?> s_assetDic = [];

        internal SceneObject? Take(string key, string loadPath) => s_instanceDic.GetOrCreate(key).TryPop(out SceneObject? idle)
            ? idle.IfAlive()
            : GetTemplate(key, loadPath)?.Instantiate();

        internal void Store(string key, SceneObject instance) => s_instanceDic.GetOrCreate(key).Push(instance);

        internal Template? GetTemplate(string key, string loadPath) =>
            s_templateDic.TryGetValue(key, out Template? held) ? held : s_templateDic[key] = Asset.Load<Template>(loadPath);

        /// <summary>
        /// An asset held under this key as another type gives null and is not loaded again.
        /// </summary>
        internal T? GetAsset<T>(string key, string loadPath) where T : class, IAsset<T> =>
            (s_assetDic.TryGetValue(key, out object? held) ? held : s_assetDic[key] = Asset.Load<T>(loadPath)) as T;

        /// <summary>
        /// Hands over what must be destroyed or let go before the dictionaries are cleared; OfType
        /// leaves out the nulls of failed loads.
        /// </summary>
        internal void EmptyInto(List<SceneObject> idleInstances, List<object> assets)
        {
            idleInstances.AddRange(s_instanceDic.Values.SelectMany(instances => instances));
            assets.AddRange(s_assetDic.Values.OfType<object>());
            s_templateDic.Clear();
            s_instanceDic.Clear();
            s_assetDic.Clear();
        }
    }
}
