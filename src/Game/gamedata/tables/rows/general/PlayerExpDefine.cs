namespace kalvo;

/// <summary>One player level.</summary>
[Table(33)]
public sealed class PlayerExpDefine
{
    public int ID;

    /// <summary>Needed to rise from this level to the next.</summary>
    public int Exp;

    public int Diamond;
}
