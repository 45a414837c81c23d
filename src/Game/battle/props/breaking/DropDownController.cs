using Ridgeline.Engine.Audio;
using Ridgeline.Engine.Physics;

/// <summary>Bursts into its pieces when it is hit, or when it first meets the ground.</summary>
public sealed class DropDownController : AnimationPlayer
{
    public SceneObject? partsOuterRoot;
    public SceneObject? partsInnerRoot;
    public float explosionForce = 200f;
    public bool mIsOnGround;
    public SoundSource? dropDownSound;
    public float displayTime = 2f;
    public bool hidePartOuterAndChild = true;

    private readonly Dictionary<Transform, Vector3> mOrigPositions = [];
    private readonly Dictionary<Transform, Quaternion> mOrigRotations = [];

    public override float hit(ShootResult sr, ShootData data, int life, Vector2 direction) => Crush();

    public override float death(ShootResult sr, ShootData data) => Crush();

    protected override void StartStep()
    {
        foreach (Transform piece in partsInnerRoot?.Transform.Children ?? [])
            (mOrigPositions[piece], mOrigRotations[piece]) = (piece.LocalPosition, piece.LocalRotation);
    }

    protected override void ContactBeginStep(Contact contact)
    {
        if (!mIsOnGround && contact.Other.SceneObject.Layer == Mirta.GlobalConstans.groundLayer)
            Crush();
    }

    private float Crush()
    {
        dropDownSound?.Play();
        mIsOnGround = true;
        HideOuter();
        partsInnerRoot?.SetActive(true);
        foreach (Transform piece in mOrigPositions.Keys)
            Throw(piece.SceneObject);
        return displayTime;
    }

    private void HideOuter()
    {
        if (hidePartOuterAndChild)
        {
            partsOuterRoot?.SetActive(false);
            return;
        }

        partsOuterRoot?.Get<Renderer>()?.Enabled = false;
        partsOuterRoot?.Get<Collider>()?.Enabled = false;
        partsOuterRoot?.Get<RigidBody>()?.IsKinematic = true;
    }

    private void Throw(SceneObject piece)
    {
        piece.Get<Collider>()?.Enabled = true;
        if (piece.Get<RigidBody>() is not { } body)
            return;
        body.Release();
        body.Halt();
        Vector3 direction = Fling.Shards.Draw(targetObj?.m_shape.Transform ?? Transform);
        body.AddForce(direction * explosionForce);
        body.AddTorque(Vector3.Cross(partsInnerRoot!.Transform.Up, direction));
    }
}
