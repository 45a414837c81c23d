using Mirta.GameData;
using static UITool;

/// <summary>How the weapon in use measures up to the chosen level, at the moment this is made.</summary>
public sealed class WeaponFitness
{
    private const int OrText = 140006;

    private readonly List<LevelRequirement> requirements = [];

    public WeaponFitness()
    {
        Type_Weapon[] types = DataCentre.Instance.needWeaponTypeArray;
        IsTypeFine = types.Length == 0 || types.Contains(WeaponAttributeData.instance.currentUseWeaponType);
        requirements.AddRange(types.Select(TypeRequirement));
        AttributeComparison(AddAttribute);
    }

    public bool IsTypeFine { get; }

    /// <summary>The worst grade of any attribute, whatever the weapon's type.</summary>
    public LevelAttributeStandardState AttributeState { get; private set; } = LevelAttributeStandardState.Recommend;

    /// <summary>The weapon types first, then the attributes.</summary>
    public IReadOnlyList<LevelRequirement> Requirements => requirements;

    private LevelRequirement TypeRequirement(Type_Weapon type, int index) => new(
        GetWeaponTypeIconURLByType(type),
        GetWeaponTypeShowByType(type),
        Value: "",
        Conjunction: index > 0 ? Global.GetLanguage(OrText) : "",
        IsTypeFine ? LevelAttributeStandardState.Recommend : LevelAttributeStandardState.None);

    private void AddAttribute(int index, LevelAttributeStandardState state)
    {
        Data_AttributeValue asked = DataCentre.Instance.recommendAttributeArray![index];
        requirements.Add(new(
            GetAttributeIconURLByType(asked.type), GetAttributeNameByType(asked.type), GetAttributeValueShowByType(asked), "", state));
        if (state != LevelAttributeStandardState.Recommend && AttributeState != LevelAttributeStandardState.None)
            AttributeState = state;
    }
}
