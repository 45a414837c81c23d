/// <summary>Keeps its object's bearing in the world while the parent turns.</summary>
public sealed class TargetShadow : Component
{
    private Quaternion original_Rot;

    protected override void StartStep() => original_Rot = Transform.Rotation;

    protected override void LateFrameStep() => Transform.Rotation = original_Rot;
}
