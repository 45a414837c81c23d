/*
 * Culls boxes against a camera's view. Fit turns the camera's position, rotation, slopes and range
 * into six world-space planes facing inward, and Touches rejects a box wholly behind one of them.
 * Touches reads what Fit last stored, so refit after the camera changes.
 */
namespace Ridgeline.Engine.Rendering;

/// <summary>The space that a camera sees.</summary>
public sealed class Frustum
{
    private readonly Plane[] inwardPlanes = new Plane[6];

    public void Fit(Camera camera)
    {
        (Vector3 eye, Quaternion turn) = (camera.Transform.Position, camera.Transform.Rotation);
        Vector2 slopes = camera.Slopes;
        inwardPlanes[0] = Facing(new(1f, 0f, slopes.X), 0f);
        inwardPlanes[1] = Facing(new(-1f, 0f, slopes.X), 0f);
        inwardPlanes[2] = Facing(new(0f, 1f, slopes.Y), 0f);
        inwardPlanes[3] = Facing(new(0f, -1f, slopes.Y), 0f);
        inwardPlanes[4] = Facing(Vector3.Forward, -camera.Near);
        inwardPlanes[5] = Facing(-Vector3.Forward, camera.Far);

        Plane Facing(Vector3 inward, float offset) => new(turn * inward, offset - Vector3.Dot(turn * inward, eye));
    }

    /// <summary>May say yes for a box that lies just outside a corner.</summary>
    public bool Touches(Bounds bounds)
    {
        if (bounds.IsEmpty)
            return false;
        (Vector3 centre, Vector3 reach) = (bounds.Centre, bounds.Size / 2f);
        foreach (Plane plane in inwardPlanes)
        {
            // Normals need not be unit length, as both sides scale alike. Normal (1, 0, 1) through
            // the origin, centre (-5, 0, 2) and reach 1 give -3 < -2: outside.
            if (Plane.DotCoordinate(plane, centre) < -Vector3.Dot(Vector3.Abs(plane.Normal), reach))
                return false;
        }

        return true;
    }
}
