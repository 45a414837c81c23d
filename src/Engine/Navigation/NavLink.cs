namespace Ridgeline.Engine.Navigation;

/// <summary>Lets agents leap, either way, between two local points on the ground that no walk connects.</summary>
public sealed class NavLink : Component
{
    public Vector3 Start { get; set; }
    public Vector3 End { get; set; }

    internal Vector3 WorldStart => Transform.PointToWorld(Start);
    internal Vector3 WorldEnd => Transform.PointToWorld(End);

    protected override void EnableStep() => World.Current.Service<Navigator>().Links.Add(this);

    protected override void DisableStep() => World.Current.Service<Navigator>().Links.Remove(this);
}
