/*
 * StartStep records the pose and switches gravity off, a contact switches it on, and Reset puts
 * back both the pose and the weightless state. The Force button pushes along z by the amount and
 * in the mode held in the two public fields.
 */
using Ridgeline.Engine.Physics;

/// <summary>Hangs a body in the air until it is pushed into something; then gravity takes it.</summary>
public sealed class ForceTest : GuiComponent
{
    public float force = 10f;
    public ForceKind fm = ForceKind.Impulse;

    private Vector3 position;
    private Quaternion rotation;

    private RigidBody Body => Require<RigidBody>();

    protected override void StartStep()
    {
        (position, rotation) = (Transform.Position, Transform.Rotation);
        Body.UseGravity = false;
    }

    protected override void ContactBeginStep(Contact contact) => Body.UseGravity = true;

    protected override void GuiStep(Gui gui)
    {
        if (gui.Button(new Rect(0f, 0f, 200f, 200f), "Force"))
            Body.AddForce(new Vector3(0f, 0f, force), fm);
        if (gui.Button(new Rect(0f, 200f, 200f, 200f), "Reset"))
        {
            Transform.SetPose(position, rotation);
            Body.UseGravity = false;
        }
    }
}
