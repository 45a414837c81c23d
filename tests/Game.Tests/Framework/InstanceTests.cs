using System.Runtime.CompilerServices;
using kalvo;
using Mirta;

namespace Ridgeline.Tests.Framework;

public sealed class InstanceTests : FrameworkTest
{
    public InstanceTests() => Start(GameOptions with
    {
        Content = Build(("templates/Spark.yaml", "{name: Spark, components: {ParticleSystem: {Duration: 3}}}")),
    });

    [Scenario]
    public void ADuplicateSingletonRemovesItselfAndLeavesTheFirstInPlace()
    {
        ObjectPool pool = ObjectPool.CreatInstance();
        ObjectPool secondPool = ObjectPool.CreatInstance();
        FrameTaskProvider placed = new SceneObject("Placed").Add<FrameTaskProvider>();
        FrameTaskProvider secondProvider = new SceneObject("Second").Add<FrameTaskProvider>();

        Assert.Equal((pool, placed), (ObjectPool.Instance, FrameTaskProvider.Instance));
        Assert.Equal((false, true, false), (secondPool.IsAlive(), secondPool.SceneObject.IsAlive(), secondProvider.SceneObject.IsAlive()));

        ChangeScene();
        Assert.Null(ObjectPool.Instance);
        Assert.Equal("_FrameTaskProvider", FrameTaskProvider.Instance.SceneObject.Name);
    }

    [Scenario]
    public void TheMainPoolReusesInstancesByLabelAcrossScenesUntilItIsCleared()
    {
        Mirta.Utils.CreatUICanvas();
        ObjectPool pool = ObjectPool.Instance!;
        ObjectPool.PoolLabel label = new(ObjectPool.PoolType.UI_Game, "spark");
        SceneObject first = pool.Pop(label, "Spark")!;

        pool.Push(first);
        Assert.False(first.IsActive);
        ChangeScene();
        Assert.NotSame(first, pool.Pop(label with { poolType = ObjectPool.PoolType.Normal }, "Spark"));
        Assert.Same(first, pool.Pop(label, "ignored"));
        Assert.True(first.IsActive);

        SceneObject inUse = pool.Pop(label, "ignored")!;
        pool.Push(first);
        pool.Clear(label.poolType);
        Assert.Equal((false, true), (first.IsAlive(), inUse.IsAlive()));
    }

    [Scenario]
    public void AnInstanceThatGoesWithItsSceneIsNotKeptByThePool()
    {
        Mirta.Utils.CreatUICanvas();
        ObjectPool.PoolLabel label = new(ObjectPool.PoolType.UI_Main, "Spark");
        WeakReference shown = HandOut(label);

        ChangeScene();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(shown.IsAlive);
    }

    [Scenario]
    public void AnInstanceReturnedTwiceIsHandedOutOnce()
    {
        ObjectPool pool = ObjectPool.CreatInstance();
        ObjectPool.PoolLabel label = new(ObjectPool.PoolType.Normal, "Spark");
        SceneObject spark = pool.Pop(label, "Spark")!;

        pool.Push(spark);
        pool.Push(spark);

        Assert.NotSame(pool.Pop(label, "Spark"), pool.Pop(label, "Spark"));
    }

    [Scenario]
    public void TheTemplatePoolSkipsDestroyedInstancesIgnoresStrangersAndGoesWithTheScene()
    {
        Template spark = Asset.Load<Template>("Spark")!;
        SceneObject[] objects = [ObjectPools.GetObject(spark), ObjectPools.GetObject(spark), new("Stranger")];
        Array.ForEach(objects, ObjectPools.Destroy);
        objects[1].DestroyNow();

        Assert.Same(objects[0], ObjectPools.GetObject(spark, Vector3.One, Quaternion.Identity));
        Assert.Equal((Vector3.One, true, true), (objects[0].Transform.Position, objects[0].IsActive, objects[2].IsActive));

        ChangeScene();
        Assert.True(ObjectPools.Instance.IsAlive());
    }

    [Scenario]
    public void AnEffectLivesAsLongAsItsLongestParticleSystem()
    {
        mirta.Utils.PlayEffectWithName("Spark", Vector3.One, 1f);

        Host.Run(2.9f);
        Assert.Equal(Vector3.One, SceneObject.Find("Spark")?.Transform.Position);
        Host.Run(0.2f);
        Assert.Null(SceneObject.Find("Spark"));
    }

    [Scenario]
    public void AttachingKeepsTheLocalPoseAndTheLayerOfInactiveDescendants()
    {
        SceneObject parent = new("Parent") { Layer = "Arm", Transform = { Position = Vector3.Up } };
        SceneObject child = new("Same") { Transform = { Position = Vector3.One } };
        SceneObject active = new("Same", child.Transform);
        SceneObject inactive = new("Inactive", child.Transform);
        inactive.SetActive(false);
        List<Transform> found = [];

        EngineUtils.AddChild(child, parent.Transform);
        EngineUtils.FindChilds(parent.Transform, "Same", found);

        Assert.Equal(Vector3.One, child.Transform.LocalPosition);
        Assert.Equal(["Arm", "Arm", "Default"], new[] { child, active, inactive }.Select(member => member.Layer.Name));
        Assert.Equal([child.Transform], found);
    }

    /// <summary>Out of line, so that no local of the caller holds the instance.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference HandOut(ObjectPool.PoolLabel label) => new(ObjectPool.Instance!.Pop(label, "Spark"));
}
