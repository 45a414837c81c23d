namespace kalvo;

/// <summary>A particle effect and its placement.</summary>
[Table(17)]
public sealed class EffectDefine
{
    public int ID;
    public string TemplateName = "";

    /// <summary>For devices whose tier is below <see cref="LodLevel"/>.</summary>
    public string ReplaceTemplateName = "";

    public int LodLevel;
    public int IsLocal;
    public List<float> Pos = [];
    public List<float> Rotate = [];
    public List<float> Scale = [];
}
