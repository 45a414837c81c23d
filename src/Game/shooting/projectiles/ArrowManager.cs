/// <summary>One battle's pool of projectiles, all of one template.</summary>
public sealed class ArrowManager
{
    private static ArrowManager? _arrowMgr;

    private readonly Queue<ArrowObject> container = [];
    private readonly ArrowLoader _loader = new();
    private readonly Transform ArrowGroup = new SceneObject("ArrowGroup").Transform;
    private readonly int totalArrowCount;
    private bool preloadDone;
    private Action<ArrowObject>? getOneArrow;

    private ArrowManager(string name, int count)
    {
        (arrowTemplateName, totalArrowCount) = (name, Math.Max(count, 1));
        _loader.init(name, KxCore.Core.hardware, EquipType.Arrow);
        _loader.LoadAsync(null, Stock);
    }

    public string arrowTemplateName { get; }

    /// <summary>Only the battle's first call makes use of the arguments.</summary>
    public static ArrowManager getInstance(string name, int ArrowCount) => _arrowMgr ??= new(name, ArrowCount);

    public static void clearInstance() => _arrowMgr = null;

    /// <summary>Answers at once if a projectile is idle, and else when a load has made more. Only the latest request waits.</summary>
    public void getArrow(Action<ArrowObject> one)
    {
        if (container.TryDequeue(out ArrowObject? idle))
        {
            one(idle);
            return;
        }

        getOneArrow = one;
        if (preloadDone)
            _loader.LoadAsync(null, Stock);
    }

    public void ReturnArrow(ArrowObject? ao)
    {
        if (!ao.IsAlive())
            return;
        ao.final_to = null;
        ao.InitArrow();
        ao.Transform.SetParent(ArrowGroup);
        ao.SceneObject.SetActive(false);
        container.Enqueue(ao);
    }

    /// <summary>Destroys the idle projectiles.</summary>
    public void SafeClearAll()
    {
        while (container.TryDequeue(out ArrowObject? idle))
            EngineUtils.SafeDestroy(idle.SceneObject);
    }

    /// <summary>Makes the whole batch, and then serves a waiting request.</summary>
    private void Stock(Template template)
    {
        if (!ArrowGroup.IsAlive())
            return;
        for (int made = 0; made < totalArrowCount; made++)
        {
            ArrowObject? arrow = template.Instantiate(ArrowGroup).Get<ArrowObject>();
            arrow?.Pool = this;
            arrow?.Transform.LocalScale = Vector3.One;
            ReturnArrow(arrow);
        }

        preloadDone = true;
        if (getOneArrow is { } waiting && container.TryDequeue(out ArrowObject? first))
        {
            getOneArrow = null;
            waiting(first);
        }
    }
}
