using Mirta.GameData;

/// <summary>What the purchase confirmation shows.</summary>
public sealed class FrameSecondDataSouce
{
    public string weapon_name = "";
    public string weapon_part_name = "";
    public Type_Currency currencyType;

    /// <summary>The price.</summary>
    public string sendValue = "";

    /// <summary>Keeps the confirmation from the weapon screen beneath, which would buy its own goods too.</summary>
    public bool isPaidByCallback;
}
