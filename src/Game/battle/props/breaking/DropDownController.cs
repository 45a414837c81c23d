/*
 * Turns a whole prop into flying pieces through one shared routine. StartStep records the children
 * of the inner root, and the recorded keys are the pieces that Crush throws. A hit, a death and a
 * first ground contact lead to Crush, which swaps shell for pieces and returns how long the
 * remains stay.
 */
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
        // Setting the flag here, not in the contact step, keeps a prop that was shot from crushing
        // again when it later meets the ground.
        dropDownSound?.Play();
        mIsOnGround = true;
        Shattering.RemoveShell(partsOuterRoot, hidePartOuterAndChild);
        partsInnerRoot?.SetActive(true);
        // With no inner root at the start there are no keys, so the body that dereferences
        // partsInnerRoot is not reached.
        foreach (Transform piece in mOrigPositions.Keys)
            Shattering.Throw(piece.SceneObject, targetObj?.m_shape.Transform ?? Transform, partsInnerRoot!.Transform.Up, explosionForce);
        return displayTime;
    }
}
