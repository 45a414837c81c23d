namespace Ridgeline.Engine.Maths;

/// <summary>Pulls a vector back to rest, each axis on its own. It knows no time: one call is one step.</summary>
public sealed class DampedSpring
{
    private Vector3 velocity;

    public Vector3 Rest { get; set; }
    public Vector3 State { get; set; }

    /// <summary>The share of the way to rest that a step adds to the velocity.</summary>
    public Vector3 Stiffness { get; set; } = new(0.5f);

    /// <summary>The share of the velocity that a step takes away.</summary>
    public Vector3 Damping { get; set; } = new(0.25f);

    public void AddForce(Vector3 force) => velocity += force;

    /// <summary>Returns the new state.</summary>
    public Vector3 Step()
    {
        velocity = (velocity + (Rest - State) * Stiffness) * (Vector3.One - Damping);
        return State += velocity;
    }

    public void Stop() => velocity = Vector3.Zero;
}
