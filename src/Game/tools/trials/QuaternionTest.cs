/// <summary>Turns its object to, or by, a quarter turn about x.</summary>
public sealed class QuaternionTest : GuiComponent
{
    public Quaternion q1 = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
    public Quaternion q2 = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);

    protected override void GuiStep(Gui gui)
    {
        if (gui.Button(new Rect(0f, 0f, 100f, 100f), "Reset"))
            Transform.Rotation = Quaternion.Identity;
        if (gui.Button(new Rect(100f, 0f, 100f, 100f), "Rotate to q1"))
            Transform.Rotation = q1;
        if (gui.Button(new Rect(200f, 0f, 100f, 100f), "Rotate by q1"))
            Transform.Rotation *= q1;

        // The product was only ever looked at in a debugger.
        if (gui.Button(new Rect(300f, 0f, 100f, 100f), "Quaternion Dot"))
            _ = Quaternion.Dot(q1, q2);
    }
}
