/*
 * Hands out instances through GetObject and takes them back through Destroy, both working on the
 * one living pool. While an instance is out, its id is mapped to its template, which tells Destroy
 * where it belongs. Idle instances wait, inactive, in a stack for each template under the pool's
 * own object.
 */
namespace kalvo;

/// <summary>Reuses scene objects by their template. The pool and its idle instances go with the scene.</summary>
public sealed class ObjectPools : Component
{
    public PreloadedTemplate[] m_PreloadedTemplates = [];

    private static ObjectPools? s_Instance;

    private readonly Dictionary<Template, Stack<SceneObject>> m_SceneObjectPool = [];
    private readonly Dictionary<int, Template> m_InstantID2TemplateIDDict = [];

    /// <summary>
    /// Reading this creates a pool when none is alive, so GetObject and Destroy need no setup.
    /// </summary>
    public static ObjectPools Instance => s_Instance = s_Instance.IfAlive() ?? new SceneObject("Object Pool").Add<ObjectPools>();

    public static SceneObject GetObject(Template template) => GetObject(template, Vector3.Zero, Quaternion.Identity);

    /// <summary>The pose is local to the parent.</summary>
    public static SceneObject GetObject(Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        ObjectPools pool = Instance;
        SceneObject instance = pool.TakeIdle(template, parent) ?? template.Instantiate(parent);
        (instance.Transform.LocalPosition, instance.Transform.LocalRotation) = (position, rotation);
        // Written at every handout because Destroy removes the entry. A second Destroy of the same
        // instance then finds nothing and cannot stack it twice.
        pool.m_InstantID2TemplateIDDict[instance.Id] = template;
        return instance;
    }

    /// <summary>Returns an instance to the pool. An object that the pool did not make is left alone.</summary>
    public static void Destroy(SceneObject instance)
    {
        if (Instance.m_InstantID2TemplateIDDict.Remove(instance.Id, out Template? template))
            Instance.Store(template, instance);
    }

    /// <summary>
    /// Preloaded instances get no id entry until GetObject hands them out. Each call adds the full
    /// counts again.
    /// </summary>
    public void InitPreloadObj()
    {
        foreach (PreloadedTemplate preloaded in m_PreloadedTemplates)
        {
            for (int made = 0; preloaded.Template is { } template && made < preloaded.Count; made++)
                Store(template, template.Instantiate());
        }
    }

    /// <summary>
    /// A pool placed in the scene becomes the instance unless another one is alive already.
    /// </summary>
    protected override void EnableStep() => s_Instance = s_Instance.IfAlive() ?? this;

    private void Store(Template template, SceneObject instance)
    {
        instance.SetActive(false);
        instance.Transform.SetParent(Transform);
        m_SceneObjectPool.GetOrCreate(template).Push(instance);
    }

    private SceneObject? TakeIdle(Template template, Transform? parent)
    {
        Stack<SceneObject> idle = m_SceneObjectPool.GetOrCreate(template);
        while (idle.TryPop(out SceneObject? instance))
        {
            // An idle instance may have been destroyed while it waited, so dead ones are dropped
            // until a live one turns up.
            if (!instance.IsAlive())
                continue;
            instance.Transform.SetParent(parent);
            instance.SetActive(true);
            return instance;
        }

        return null;
    }

    public struct PreloadedTemplate
    {
        public Template? m_Template;
        public int m_Count;

        public readonly Template? Template => m_Template;
        public readonly int Count => m_Count;
    }
}
