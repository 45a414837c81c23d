namespace Ridgeline.Engine.Physics;

/// <summary>Holds the jointed bodies of a figure kinematic, so that they follow its animation, until it goes limp.</summary>
public sealed class Ragdoll : Component
{
    /// <summary>Stands in for the friction in joints, without which limbs would swing on and on.</summary>
    private const float LimbDrag = 4f;

    private float limpSeconds;

    public event Action? WentLimp;

    /// <summary>Raised while the figure still lies limp, so that a listener can choose how it gets up.</summary>
    public event Action? GettingUp;

    public event Action? GotUp;

    /// <summary>What poses the figure, such as its animator: switched off while it is limp.</summary>
    public Component[] Drivers { get; set; } = [];

    /// <summary>Game seconds after which the drivers take over again; 0 for never.</summary>
    public float GetUpAfter { get; set; }

    /// <summary>The bodies that were below the figure when it was created, the topmost first.</summary>
    public IReadOnlyList<RigidBody> Bones { get; private set; } = [];

    public bool IsLimp { get; private set; }

    /// <summary>Forces added to the bones after this call act in the first step of the fall.</summary>
    public void GoLimp()
    {
        limpSeconds = 0f;
        SetLimp(true);
        WentLimp?.Invoke();
    }

    public void GetUp()
    {
        GettingUp?.Invoke();
        SetLimp(false);
        GotUp?.Invoke();
    }

    protected override void CreateStep()
    {
        List<RigidBody> jointed = [.. SceneObject.GetAllInTree<BodyJoint>(includeInactive: true).SelectMany(BodiesTiedBy)];
        Bones = SceneObject.GetAllInTree<RigidBody>(includeInactive: true).FindAll(jointed.Contains);
        foreach (RigidBody bone in Bones)
        {
            bone.IsKinematic = true;
            bone.AngularDrag = MathF.Max(bone.AngularDrag, LimbDrag);
        }
    }

    protected override void FrameStep()
    {
        limpSeconds += Clock.Delta;
        if (IsLimp && GetUpAfter > 0f && limpSeconds >= GetUpAfter)
            GetUp();
    }

    private static IEnumerable<RigidBody> BodiesTiedBy(BodyJoint joint) =>
        new[] { joint.Get<RigidBody>(), joint.Transform.Parent?.SceneObject.GetUpward<RigidBody>() }.OfType<RigidBody>();

    private void SetLimp(bool limp)
    {
        IsLimp = limp;
        foreach (Component driver in Drivers)
            driver.IfAlive()?.Enabled = !limp;
        foreach (RigidBody bone in Bones)
            bone.IsKinematic = !limp;
    }
}
