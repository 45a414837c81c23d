namespace Ridgeline.Engine.Cameras;

/// <summary>Lets the virtual camera on its object feel shakes, wherever their sources are.</summary>
public sealed class ShakeListener : Component
{
    public float Gain { get; set; } = 1f;

    internal CameraView Shake(CameraView view)
    {
        (Vector3 shift, Vector3 tilt) = World.Current.Service<CameraShakes>().Sum();
        Vector3 nod = Quaternion.Conjugate(view.Rotation) * tilt * Gain;
        return view with
        {
            Position = view.Position + shift * Gain,
            Rotation = view.Rotation * Quaternion.FromEuler(-nod.Y, nod.X, nod.Z),
        };
    }
}
