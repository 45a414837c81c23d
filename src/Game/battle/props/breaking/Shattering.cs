using Ridgeline.Engine.Physics;

/// <summary>The two halves of bursting apart: the whole shell goes, and its pieces fly.</summary>
public static class Shattering
{
    /// <param name="withChildren">False leaves what hangs below the shell in sight.</param>
    public static void RemoveShell(SceneObject? shell, bool withChildren)
    {
        if (withChildren)
        {
            shell?.SetActive(false);
            return;
        }

        shell?.Get<Renderer>()?.Enabled = false;
        shell?.Get<Collider>()?.Enabled = false;
        shell?.Get<RigidBody>()?.IsKinematic = true;
    }

    /// <summary>Throws the piece forward of the reference, tumbling across the given up axis.</summary>
    public static void Throw(SceneObject piece, Transform reference, Vector3 up, float force)
    {
        piece.Get<Collider>()?.Enabled = true;
        if (piece.Get<RigidBody>() is not { } body)
            return;
        body.Release();
        body.Halt();
        Vector3 direction = Fling.Shards.Draw(reference);
        body.AddForce(direction * force);
        body.AddTorque(Vector3.Cross(up, direction));
    }
}
