using Ridgeline.Engine.Particles;

/// <summary>The beam of an enemy sniper's rifle. Every beam goes out when a sniper hits the player.</summary>
public sealed class LaserSight : Component
{
    public const string CloseEvent = "CloseSniperLaser";

    private readonly Subscriptions listeners = new();
    private LineRenderer beam = null!;

    public void PointAt(Vector3 spot)
    {
        beam.Points[0] = Transform.Position;
        beam.Points[1] = spot;
        beam.Enabled = true;
    }

    public void SwitchOff() => beam.Enabled = false;

    protected override void CreateStep()
    {
        beam = Require<LineRenderer>();
        beam.InWorldSpace = true;
        beam.Points = new Vector3[2];
        SwitchOff();
        listeners.Add(CloseEvent, () => SceneObject.SetActive(false));
    }

    protected override void DestroyStep() => listeners.Clear();
}
