namespace kalvo;

/// <summary>How one bird flies. Lists hold a minimum and a maximum.</summary>
[Table(7)]
public sealed class BirdInfoDefine
{
    public int ID;
    public int BirdInitType;
    public List<float> Damping = [];
    public float DiveValue;
    public float DiveFrequency;
    public float GlideMaxTime;
    public float GlideFrequency;
    public List<float> AnimationSpeed = [];
    public List<float> MoveSpeed = [];
    public float DeadUp;
    public float DeadPower;
    public float LandSpeedDownRate;
    public float LandDamping;
}
