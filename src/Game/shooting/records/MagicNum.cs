/// <summary>Tuning values of aiming and of the tracking camera.</summary>
public static class MagicNum
{
    /// <summary>
    /// The compiler copies const values into the code that uses them, so an assembly built against
    /// an older value keeps it until it is rebuilt. Rebuild dependents after changing one.
    /// </summary>
    public const float TRACTOR_FACTOR = 0.1f;
    public const float WIND_FACTOR_IN_REALITY = 0.526f;
    public const float ARROW_FLY_MAXIMUM_SOUND = 50f;
    public const float MISS_TARGET_OFSSET = 130f;
    public const float TRACT_CAMERA_OFFSET_HEIGHT = 2f;
    public const float TRACT_CAMERA_OFFSET_Z = -10f;
    public const float TRACK_DISTANCE = 30f;
    public const float TRACK_CAMERA_START_DELAY = 0.2f;
    public const float TRACK_CAMERA_TRACK_DURATION = 1.5f;
    public const float TRACK_CAMERA_MISS_TARGET_DURATION = 0.6f;
    public const float DRAW_CAMERA_FOV = 34f;
    public const int BOW_LOOSE_FRAME = 3;
    public const float Finger_AimCenter_Distance = 6f;
    public const float AIM_MAX_ROTATE_SPEED = 0.5f;
    public const float ShootReadySpark = 3.5f;
    public const float CrossHair_Radius = 0.1f;
    public const int UI_ASSISTANT_MOVEX = 20;
    public const float Camera_Height = 0f;
    public const float Min_AUDIO_INVERVAL = 0.12f;

    /// <summary>
    /// A const cannot hold a vector, so these two are readonly fields, set once when the class is
    /// initialised and read at run time by their users.
    /// </summary>
    public static readonly Vector3 ShooterInitAngle = Vector3.Zero;
    public static readonly Vector3 ShooterInitAngleSpecial = new(6f, 0f, 0f);
}
