namespace kalvo;

/// <summary>One camera of a story movie or of the lobby.</summary>
[Table(47)]
public sealed class StoryMovieCameraDefine
{
    public int ID;

    /// <summary>0 follows a target, 1 moves from pose to pose, 2 runs along a path.</summary>
    public int CameraType;

    public List<float> BeginPos = [];
    public List<float> BeginRotate = [];
    public List<float> EndPos = [];
    public List<float> EndRotate = [];
    public int LookAtID;
    public int LookAtType;

    /// <summary>Above 0: the next camera takes over after <see cref="CameraTime"/>.</summary>
    public int AutoDestroy;

    public int UsePreCameraInfo;
    public float CameraTime;
    public int BlendStyle;
    public float BlendTime;
}
