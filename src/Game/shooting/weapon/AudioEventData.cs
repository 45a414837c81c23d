namespace kalvo;

/// <summary>A sound of the weapon at one moment of one of its clips.</summary>
public sealed class AudioEventData
{
    public string explain = "";
    public string clipName = "";
    public AudioType type;

    /// <summary>A fraction of the clip.</summary>
    public float triggerTime;
}
