namespace kalvo;

/// <summary>A scripted event of a level.</summary>
[Table(29)]
public sealed class LevelEventDefine
{
    public int ID;
    public int TrigerCondition;

    /// <summary>Target ids or wave indexes, separated by "|".</summary>
    public string TrigerParam = "";

    public int HideUI;
    public int DoingType;
    public List<string> DoingParam = [];
    public float EventDuring;
    public int Story;
}
