namespace kalvo;

/// <summary>A known device and its performance tier.</summary>
[Table(32)]
public sealed class MobileInfoDefine
{
    public int ID;
    public int mobilePlatform;
    public string mobileName = "";
    public string cpuName = "";
    public string gpuName = "";
    public int score;
    public int mobileType;
}
