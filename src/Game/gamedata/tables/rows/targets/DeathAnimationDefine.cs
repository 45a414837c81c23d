namespace kalvo;

/// <summary>A death animation, and the hits that it answers.</summary>
[Table(13)]
public sealed class DeathAnimationDefine
{
    public int ID;
    public int IsCrouch;
    public List<int> BodyPart = [];

    /// <summary>Where the shot comes from: 0 front, 1 back, 2 right, 3 left.</summary>
    public int AnimationDir;

    public float AnimationIndex;
    public List<float> BlendPercent = [];
    public float BodyPartForce;
    public float GlobalForce;
    public List<int> GlobalBodyPart = [];
}
