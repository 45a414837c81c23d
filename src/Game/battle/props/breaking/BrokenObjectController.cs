/*
 * Keeps its pieces still until Death is called. StartStep hides one set and freezes the other with
 * its colliders off; Death hides the whole parts, throws both sets of pieces and returns
 * fallenTime to its caller.
 */
using Ridgeline.Engine.Physics;

/// <summary>A hanging thing that comes apart on demand.</summary>
public sealed class BrokenObjectController : Component
{
    /// <summary>Hidden until they fall.</summary>
    public SceneObject[] fallenHideObjs = [];

    public SceneObject[] fallenObjs = [];
    public SceneObject[] hideObjWhenFallen = [];
    public float fallenTime;
    public float fallenPower;

    public float Death()
    {
        foreach (SceneObject whole in hideObjWhenFallen)
            whole.SetActive(false);
        foreach (SceneObject piece in fallenHideObjs)
        {
            piece.SetActive(true);
            Fallen(piece.Get<RigidBody>());
        }

        foreach (SceneObject piece in fallenObjs)
        {
            piece.Get<Collider>()?.Enabled = true;
            Fallen(piece.Get<RigidBody>());
        }

        return fallenTime;
    }

    public void Fallen(RigidBody? body)
    {
        body?.Release();
        // The drawn direction is a little longer than 1, so a power of 100 pushes with about 102
        // to 122. A piece without a body is not thrown.
        body?.AddForce(Fling.Shards.Draw(Transform) * fallenPower);
    }

    protected override void StartStep()
    {
        foreach (SceneObject piece in fallenHideObjs)
            piece.SetActive(false);
        foreach (SceneObject piece in fallenObjs)
        {
            // A piece without a body gets one here, so that Fallen has something to push.
            piece.GetOrAdd<RigidBody>().Freeze();
            (piece.Get<Collider>() ?? piece.Add<MeshCollider>()).Enabled = false;
        }
    }
}
