namespace kalvo;

/// <summary>An obstacle placed in a battle.</summary>
[Table(44)]
public sealed class SceneObjectDefine
{
    public int ID;
    public string ResourceName = "";
    public string Position = "";
    public string Rotation = "";
    public string Scale = "";
}
