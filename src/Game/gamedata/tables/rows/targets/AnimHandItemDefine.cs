namespace kalvo;

/// <summary>The pose of a crowd figure's hand item during one clip.</summary>
[Table(1)]
public sealed class AnimHandItemDefine
{
    public int ID;
    public string AnimName = "";
    public int HandItemType;
    public List<float> ItemPos = [];
    public List<float> ItemRot = [];
    public List<float> ItemScale = [];
}
