namespace kalvo;

/// <summary>One reward of the queue offer.</summary>
[Table(45)]
public sealed class SerpentineDefine
{
    public int ID;

    /// <summary>The first entry is "id,count".</summary>
    public List<string> ItemList = [];

    public List<string> WeaponList = [];
    public int CoinNumber;
    public int DiamondNumber;

    /// <summary>0 is free; any other value costs an advertisement.</summary>
    public int PayType;

    public int Rounds;
}
