/*
 * Keeps track of what the asset catalogue has loaded, by label. LoadObjectAsync marks a label as
 * loading, asks the catalogue and then either holds the asset or releases it. Instances are built
 * on that: LoadObjInstance takes one from the pool that RecycleInstance fills, or loads the
 * template and creates one with a tracker, which can unload the label when the instance is
 * destroyed. Scenes go a separate way, with one remembered handle and name. Init creates the
 * pool's root and should come before recycling.
 */
using System.Globalization;

/// <summary>Loads assets and scenes by label, holds them until they are unloaded, and recycles instances of templates.</summary>
public sealed class AssetManager : Singleton<AssetManager>
{
    private readonly HashSet<string> m_LoadingAssets = [];
    private readonly Dictionary<string, object> m_LoadedAssets = [];
    /// <summary>
    /// Inactive instances by label; the one recycled last is handed out first.
    /// </summary>
    private readonly Dictionary<string, Stack<SceneObject>> m_CacheInstance = [];
    /// <summary>
    /// Set as soon as a scene load starts, whereas m_PreSceneName is set only when the scene has
    /// arrived.
    /// </summary>
    private SceneLoad? m_PreScene;
    private string m_PreSceneName = "";
    private Transform? m_PoolRoot;

    public bool IsInit { get; private set; }

    private static AssetCatalogue Catalogue => AssetCatalogue.Current;

    public void Init()
    {
        if (IsInit)
            return;
        try
        {
            Catalogue.Initialise(() =>
            {
                // IsInit is set only in this callback, so Init may ask the catalogue twice before
                // it answers; the second answer must not create another pool root.
                if (IsInit)
                    return;
                IsInit = true;
                m_PoolRoot = new SceneObject("AssetPool").Transform;
                m_PoolRoot.SceneObject.KeepAcrossScenes();
            });
        }
        catch (InvalidOperationException)
        {
            Log.Error("init fail......");
        }
    }

    public bool IsLoaded(string label) => m_LoadedAssets.ContainsKey(label);

    public bool IsLoading(string label) => m_LoadingAssets.Contains(label);

    public bool IsCachedInstance(string label) => m_CacheInstance.ContainsKey(label);

    /// <summary>A label that is held answers inside the call, unless its answer throws, which loads it afresh.</summary>
    public void LoadObjectAsync<T>(string label, Action<T>? onComplete, Action<string>? onFailed, bool autoUnload)
        where T : class, IAsset<T>
    {
        // An asset held under this label but not of type T does not match, and the catalogue is
        // asked.
        if (m_LoadedAssets.GetValueOrDefault(label) is T held)
        {
            try
            {
                onComplete?.Invoke(held);
                return;
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }

        m_LoadingAssets.Add(label);
        Catalogue.Load<T>(label, asset =>
        {
            m_LoadingAssets.Remove(label);
            if (asset is null)
            {
                onFailed?.Invoke(label);
                return;
            }

            // The label has left m_LoadingAssets and is not yet added to m_LoadedAssets, so on a
            // first load both IsLoading and IsLoaded are false inside the callback.
            Log.Guard(() => onComplete?.Invoke(asset));
            // One load per label is held. If two loads without autoUnload start before either
            // finishes, the first to arrive is added and kept; for the second TryAdd fails, and it
            // is released.
            if (autoUnload || !m_LoadedAssets.TryAdd(label, asset))
                Catalogue.Release(label);
        });
    }

    /// <summary>Hands out a recycled instance where there is one.</summary>
    public void LoadObjInstance(
        string label, Action<SceneObject>? onComplete, Vector3 position, Quaternion rotation, Transform? parent, bool destroyUnload)
    {
        // Comparing with true covers both a label without a stack, which gives null, and an empty
        // stack, which gives false.
        if (m_CacheInstance.GetValueOrDefault(label)?.TryPop(out SceneObject? instance) != true)
        {
            LoadAsyncCreateInstance(label, onComplete, position, rotation, parent, destroyUnload);
            return;
        }

        instance!.Transform.SetParent(parent);
        instance.Transform.SetPose(position, rotation);
        // The tracker still has the settings of the instance's former use, so this call's
        // destroyUnload has to replace them.
        if (instance.Get<ReleaseHandleWhenDestroyed>() is { } tracker)
            Track(tracker, label, destroyUnload);
        // Comes after the parent and the pose are set, so the instance does not become active at
        // its old place.
        instance.SetActive(true);
        onComplete?.Invoke(instance);
    }

    /// <summary>
    /// A failed load is not passed on: onFailed is null, and onComplete is not called.
    /// </summary>
    public void LoadAsyncCreateInstance(
        string label, Action<SceneObject>? onComplete, Vector3 position, Quaternion rotation, Transform? parent, bool destroyUnload) =>
        LoadObjectAsync<Template>(label, template =>
        {
            SceneObject instance = InstantiateInternal(label, template, position, rotation, parent, destroyUnload);
            onComplete?.Invoke(instance);
        }, onFailed: null, autoUnload: false);

    public SceneObject InstantiateInternal(
        string label, Template template, Vector3 position, Quaternion rotation, Transform? parent, bool destroyUnload)
    {
        SceneObject instance = template.Instantiate(position, rotation, parent);
        if (!instance.IsAlive())
        {
            // Its own create step may take it away again.
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Instantiated Object of type '{0}' is null.", nameof(SceneObject)));
            // This instance gets no tracker, so it cannot unload the label, but
            // LoadAsyncCreateInstance still passes it to its callback.
            return instance;
        }

        Track(instance.Add<ReleaseHandleWhenDestroyed>(), label, destroyUnload);
        return instance;
    }

    public void RecycleInstance(string label, SceneObject instance)
    {
        // The pool's root is kept across scenes, so waiting instances do not go away with the
        // scene they were used in.
        instance.Transform.SetParent(m_PoolRoot);
        instance.SetActive(false);
        m_CacheInstance.GetOrCreate(label).Push(instance);
    }

    public void DestroyAllInstances(string label)
    {
        // The stack leaves the dictionary before its instances are destroyed, so a tracker that
        // calls back into Unload does not meet it while it is being enumerated.
        m_CacheInstance.Remove(label, out Stack<SceneObject>? instances);
        foreach (SceneObject instance in instances ?? [])
            instance.Destroy();
    }

    public void Unload(string label)
    {
        // The label is removed before its instances are destroyed. A tracker with destroyUnload
        // that calls Unload again for it then ends at the warning and does not release twice.
        if (!m_LoadingAssets.Remove(label) && !m_LoadedAssets.Remove(label))
        {
            Log.Warning($"Cannot Unload RuntimeKey '{label}': It is not loading or loaded.");
            return;
        }

        DestroyAllInstances(label);
        Catalogue.Release(label);
    }

    /// <summary>Unloads the scene that was loaded last, unless it has the same label.</summary>
    public void LoadSceneAsync(string label, Action<Scene>? onComplete, Action<string>? onFailed, bool additive, bool activateOnLoad)
    {
        // Must come before the assignment below, because UnloadScene works on m_PreScene, which by
        // then would be the new load.
        if (m_PreSceneName.Length > 0 && m_PreSceneName != label)
            UnloadScene(m_PreSceneName, onComplete: null, onFailed: null);

        m_PreScene = Catalogue.LoadScene(label, additive, scene =>
        {
            if (scene is null)
            {
                onFailed?.Invoke(label);
                return;
            }

            m_PreSceneName = label;
            onComplete?.Invoke(scene);
        });
        m_PreScene.IsHeld = !activateOnLoad;
    }

    /// <summary>Unloads the scene that was loaded last; the label only goes to the callbacks.</summary>
    public void UnloadScene(string label, Action<string>? onComplete, Action<string>? onFailed)
    {
        // Without a scene, or while it is still loading, neither callback is called; the refusal
        // is only logged.
        if (m_PreScene is not { IsDone: true })
        {
            Log.Error("pre load scene is error");
            return;
        }

        Catalogue.UnloadScene(m_PreScene.Scene, succeeded =>
        {
            // Cleared after a failure too, so the next LoadSceneAsync does not try to unload that
            // scene again.
            m_PreSceneName = "";
            (succeeded ? onComplete : onFailed)?.Invoke(label);
        });
    }

    public IEnumerator<Wait> LoadSceneProgress(Action<string, float>? progress)
    {
        if (m_PreSceneName.Length == 0 || progress is null)
            yield break;
        // The field is read anew on each frame, so the loop goes over to a newer load if one
        // starts meanwhile.
        while (m_PreScene is { IsDone: false })
        {
            progress(m_PreSceneName, m_PreScene.Progress);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The handler is assigned and not added, so a tracker that is set up again for a recycled
    /// instance still reports once.
    /// </summary>
    private void Track(ReleaseHandleWhenDestroyed tracker, string label, bool destroyUnload) =>
        (tracker.label, tracker.destroyUnload, tracker.DestroyedEvent) = (label, destroyUnload, TrackerDestroyed);

    private void TrackerDestroyed(ReleaseHandleWhenDestroyed tracker, bool destroyUnload)
    {
        // One destroyed instance is enough to unload the label, and Unload then destroys those
        // waiting in the pool.
        if (destroyUnload)
            Unload(tracker.label);
    }
}
