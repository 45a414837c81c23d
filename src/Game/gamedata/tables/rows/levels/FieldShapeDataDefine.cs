namespace kalvo;

/// <summary>A battle scene with its sound, aim limits and lighting.</summary>
[Table(19)]
public sealed class FieldShapeDataDefine
{
    public int ID;
    public string ResourceName = "";
    public string EnvMusicName = "";
    public string EnvSoundName = "";
    public string ScreamName = "";
    public List<int> EnvEffectID = [];
    public List<string> AttendAnim = [];

    /// <summary>0 places a template, 2 loads nothing, any other value loads a scene.</summary>
    public int LoadMethod;

    public int ShaowType;

    /// <summary>The limits of the pitch, in degrees from the stand's own.</summary>
    public List<float> HumanHorizontalFreeArea = [];

    /// <summary>The limits of the yaw, in degrees from the stand's own.</summary>
    public List<float> HumanVerticalFreeArea = [];

    public int birdFlockID;
    public int CameraAnimationID;
    public int IsNight;

    /// <summary>Red, green and blue, each up to 255.</summary>
    public List<float> LightColor = [];

    public List<float> LightDir = [];
    public float LightInt;
}
