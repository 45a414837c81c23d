/*
 * Lets shots take limbs off a robot, one collider zone at a time. A hit is matched to a zone by
 * object name, then LoseLimb stops that arm's animator, spawns a loose copy through DropPartOfBody
 * and hides the real limb. CreateStep must run before the first hit, since it finds the two arm
 * animators.
 */
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Physics;

/// <summary>A robot whose arms and hands can be shot off.</summary>
public sealed class FeituDropArmController : AnimationPlayer
{
    private const float PartSeconds = 3f;

    public float ExplosionForce = 200f;
    public float displayTime = 2f;
    public Collider? dropLeftArmCol;
    public Collider? dropLeftHandCol;
    public Collider? dropRightArmCol;
    public Collider? dropRightHandCol;
    public Collider? gunHitCol;
    public string leftArmTemplate = "";
    public string leftHandTemplate = "";
    public string rightArmTemplate = "";
    public string rightHandTemplate = "";

    private Animator? mLeftArmAnim;
    private Animator? mRightArmAnim;

    public override float hit(ShootResult? sr, ShootData data, int life, Vector2 direction)
    {
        // Without a shot result nothing matches, so no limb is lost and only displayTime is
        // returned.
        Collider? struck = sr?.hitCollider;
        // A hit on the arm takes the hand as well: dropLeftArmCol passes here and spawns the hand,
        // then passes the second test and spawns the arm. A hit on dropLeftHandCol passes only
        // here.
        if (IsAmong(struck, dropLeftArmCol, dropLeftHandCol))
            LoseLimb(mLeftArmAnim, dropLeftHandCol, leftHandTemplate);
        else if (IsAmong(struck, dropRightArmCol, dropRightHandCol, gunHitCol))
            LoseLimb(mRightArmAnim, dropRightHandCol, rightHandTemplate);

        if (IsAmong(struck, dropLeftArmCol))
            LoseLimb(mLeftArmAnim, dropLeftArmCol, leftArmTemplate);
        else if (IsAmong(struck, dropRightArmCol))
            LoseLimb(mRightArmAnim, dropRightArmCol, rightArmTemplate);
        return displayTime;
    }

    public bool IsHitDropPart(Collider? col) => IsAmong(col, dropLeftArmCol, dropLeftHandCol, dropRightArmCol, dropRightHandCol, gunHitCol);

    public void DropPartOfBody(string partsName, Transform partsTran)
    {
        // A template that is not found spawns nothing, yet LoseLimb still hides the limb.
        if (Asset.Find<Template>($"Prefabs/Targets/{partsName}")?.Instantiate(partsTran.Position, partsTran.Rotation) is not { } part)
            return;
        part.Get<Collider>()?.Enabled = true;
        if (part.Get<RigidBody>() is { } body)
        {
            body.Release();
            body.Halt();
            body.AddForce(Fling.Limb.Draw(targetObj?.m_shape.Transform ?? Transform) * ExplosionForce);
        }

        part.Destroy(PartSeconds);
    }

    protected override void CreateStep() =>
        (mLeftArmAnim, mRightArmAnim) = (dropLeftArmCol?.Get<Animator>(), dropRightArmCol?.Get<Animator>());

    /// <summary>
    /// Compares names, not references, so another collider on an object of the same name also
    /// matches. Unset zones never match.
    /// </summary>
    private static bool IsAmong(Collider? struck, params Collider?[] zones) =>
        struck is not null && Array.Exists(zones, zone => zone?.SceneObject.Name == struck.SceneObject.Name);

    private void LoseLimb(Animator? arm, Collider? limb, string template)
    {
        arm?.Enabled = false;
        // An already hidden limb is skipped, so a second hit cannot drop it twice.
        if (limb is not { SceneObject.IsActive: true })
            return;
        DropPartOfBody(template, limb.Transform);
        limb.SceneObject.SetActive(false);
    }
}
