/// <summary>
/// Base for soldier AI that also owns the body-part enum by which colliders and hits are labelled.
/// </summary>
public abstract class BaseAIController : Component
{
    public enum SoilderPart
    {
        /// <summary>
        /// None comes first and so is zero, which makes it the value of a part field nobody has
        /// set.
        /// </summary>
        None, Head, ChestUp, ChestDown, LeftArm, LeftElbow, RightArm, RightElbow, LeftHips, LeftKnee, RightHips, RightKnee,
        BulletVest, Helmet, Grenade, Body,
    }
}
