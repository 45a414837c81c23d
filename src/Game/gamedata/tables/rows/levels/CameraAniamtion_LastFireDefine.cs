/*
 * Holds a row of table 9, filled by TableFileReader one tagged value at a time. A list column
 * repeats its tag for each element, and the order in the file becomes the order in the list.
 */
namespace kalvo;

/// <summary>A kill-camera sequence, and the flight of the projectile that it follows.</summary>
[Table(9)]
public sealed class CameraAniamtion_LastFireDefine
{
    public int ID;
    /// <summary>
    /// Must start as a list, because TableColumn.Store appends to it and never creates one.
    /// </summary>
    public List<int> ModList = [];
    public List<string> PathPointArray = [];
    public float uniformSpeed01;
    public float uniformTime01;
    public float uniformSpeed02;
    public float uniformTime02;
    public List<float> LookBulletPos = [];
    public float LookBulletTime;
    public float StartOffset;
    public float EndOffset;
    public float RotateSpeed;
    public float RotateRadius;
    /// <summary>
    /// An int, since TableColumn accepts only int, float and string values.
    /// </summary>
    public int Clockwise;

    /// <summary>Radians.</summary>
    public float StartAngle;

    public List<float> LookTargetOffsetFar = [];
    public float CameraTrackDelay;
    public float ThirdCameraTime;
    public float ThirdCameraShakeTime;
    public float ThirdCameraBackLen;
    public List<float> ThirdCameraMiddlePos = [];
    public float LookTargetFarFromTime;
    public float BulletUniformSpeed;
    public float BulletSlowSpeed;
    public List<string> HitEffectName = [];
    public float HitEffectTriggerTime;
}
