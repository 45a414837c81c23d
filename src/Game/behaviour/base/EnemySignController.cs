/*
 * Builds a friend or enemy mark from a template under a parent, and turns it towards a stored
 * point every frame. CreateEnemySign places the mark and calls Init, which picks the icon and
 * stores the point that FrameStep reads.
 */
using Ridgeline.Engine.Animation;

/// <summary>The mark over a target, which faces the player's stand.</summary>
public sealed class EnemySignController : Component
{
    private const string TemplatePath = "UnPack/Soilder/EnemySign";

    public ClipPlayer? animation;
    public SceneObject? enemyIcon;
    public SceneObject? friendIcon;
    public SceneObject? scareIcon;
    public Vector3 lookPoint;

    public static EnemySignController? CreateEnemySign(Transform? parent, bool isFriend, Vector3 lookPoint)
    {
        if (Asset.Load<Template>(TemplatePath)?.Instantiate(parent) is not { } mark)
            return null;
        // Clears any offset or scale left by the template or the parenting, so that the mark sits
        // on its parent.
        mark.Transform.LocalPosition = Vector3.Zero;
        mark.Transform.LocalScale = Vector3.One;
        EnemySignController? sign = mark.Get<EnemySignController>();
        sign?.Init(isFriend, lookPoint);
        sign?.animation?.Play();
        return sign;
    }

    public void Init(bool isFriend, Vector3 lookPoint)
    {
        friendIcon?.SetActive(isFriend);
        enemyIcon?.SetActive(!isFriend);
        this.lookPoint = lookPoint;
    }

    protected override void FrameStep() => Transform.LookAt(lookPoint);
}
