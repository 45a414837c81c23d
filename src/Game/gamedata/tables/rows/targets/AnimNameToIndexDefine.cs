namespace kalvo;

/// <summary>The index of a soldier's named animation.</summary>
[Table(5)]
public sealed class AnimNameToIndexDefine
{
    public int ID;
    public string AnimName = "";

    /// <summary>Up to 100 an idle animation; above that, 100 + a move set.</summary>
    public int AnimIndex;
}
