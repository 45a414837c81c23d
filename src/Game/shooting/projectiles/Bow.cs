/// <summary>A bow's model.</summary>
public sealed class Bow : Component
{
    public Transform? mTransCrossHair;
    public ArrowObject? arrowObj;
    public float MAX_DISTANCE = 100f;

    public Transform? trans_CrossFire => mTransCrossHair;

    /// <summary>
    /// A speed near zero gives infinity instead of a division by it; 90 units at 45 a second take 2
    /// seconds.
    /// </summary>
    public static float GetTotalFlightTime(Vector3 start, Vector3 dest, float velocity) =>
        Scalar.Near(velocity, 0f) ? float.PositiveInfinity : Vector3.Distance(start, dest) / velocity;
}
