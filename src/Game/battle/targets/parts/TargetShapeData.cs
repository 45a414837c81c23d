public sealed class TargetShapeData
{
    public Transform? center;
    public SceneObject? HitDeathNode;

    /// <summary>The object whose clip stops at the target's death.</summary>
    public SceneObject? EventNodeName;

    public AnimationPlayer? aniPlayer;
    public Transform? effectRoot;
    public HeadPointDraw? headPoint;
}
