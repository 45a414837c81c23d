using Mirta.GameData.Tool;

namespace Mirta.GameData;

/// <summary>The player between levels: name, level and experience, energy ("strength") and balances.</summary>
public abstract class UserData
{
    private readonly uint[] s_currency_Number_Array;
    private Data_UserInfo_Base s_data_UserInfo_Base;
    private Data_UserInfo_Common s_data_UserInfo_Common;

    protected UserData()
    {
        s_data_UserInfo_Base = CreatData_UserInfo_Base();
        s_data_UserInfo_Common = CreatData_UserInfo_Common();
        s_currency_Number_Array = Array.ConvertAll(Enum.GetValues<Type_Currency>(), GetCurrencyNumberByType);
        Init();
    }

    public string Name
    {
        get => s_data_UserInfo_Base.name;
        set
        {
            if (value == Name)
                return;
            s_data_UserInfo_Base.name = value;
            OnNameChange(value);
        }
    }

    public Type_Nationality Nationality
    {
        get => s_data_UserInfo_Base.nationality;
        set
        {
            if (value == Nationality)
                return;
            s_data_UserInfo_Base.nationality = value;
            OnNationalityChange(value);
        }
    }

    public int Level { get; private set; }

    /// <summary>Gathered inside the current level.</summary>
    public uint CurrentExperience { get; private set; }

    /// <summary>Still missing to the next level.</summary>
    public uint UpgradeNeedExperience { get; private set; }

    /// <summary>The size of the current level's step.</summary>
    public uint CurrentUpgradeExperience => IsFullLevel ? 0 : GetUpNeedExperience(Level);

    public bool IsFullLevel => Level >= GetLevelMax();
    public byte Strength => s_data_UserInfo_Common.strength;
    public byte StrengthMax => s_data_UserInfo_Common.strength_max;
    public bool IsFullStrength => Strength >= StrengthMax;

    /// <summary>When set, reaching a level does not use up the experience that it took.</summary>
    protected bool p_IsExperienceAccumulated { get; set; }

    /// <summary>Derives the level from the total experience.</summary>
    public void LevelDataInit()
    {
        Level = 0;
        CurrentExperience = s_data_UserInfo_Common.experience;
        Level = UpdateLevelValue(0);
    }

    public void AddExperience(uint addExperience)
    {
        Level = UpdateLevelValue(addExperience);
        OnExperienceChange(Level, CurrentExperience, CurrentUpgradeExperience, UpgradeNeedExperience, addExperience);
    }

    public void AddStrength(sbyte deviationValue, bool canOverflow)
    {
        byte strength = (byte)ToolClass.Shift(Strength, deviationValue);
        if (deviationValue > 0 && !canOverflow)
            strength = Math.Min(strength, StrengthMax);
        if (strength == Strength)
            return;
        s_data_UserInfo_Common.strength = strength;
        OnStrengthChange(strength);
    }

    /// <summary>Leaves the energy itself as it is.</summary>
    public void AddStrengthMax(sbyte deviationValue)
    {
        byte strengthMax = (byte)ToolClass.Shift(StrengthMax, deviationValue);
        if (strengthMax == StrengthMax)
            return;
        s_data_UserInfo_Common.strength_max = strengthMax;
        OnStrengthMaxChange(strengthMax);
    }

    /// <summary>The largest balance, the most that the saved record holds: an increase stops here rather than wrap round.</summary>
    public const uint CurrencyNumberMax = kalvo.Player.MaxAmount;

    public uint GetCurrencyNumber(Type_Currency type) => s_currency_Number_Array[(int)type];

    /// <summary>
    /// Changes a balance by a signed amount. A decrease stops at 0, an increase at <see cref="CurrencyNumberMax"/>; prices go
    /// through <see cref="PayTool"/>.
    /// </summary>
    public void SetCurrencyNumber(Type_Currency type, int deviationValue)
    {
        uint currencyNumber = Math.Min(ToolClass.Shift(GetCurrencyNumber(type), deviationValue), CurrencyNumberMax);
        if (currencyNumber == GetCurrencyNumber(type))
            return;
        s_currency_Number_Array[(int)type] = currencyNumber;
        OnCurrencyNumberChange(type, currencyNumber);
    }

    public abstract int GetLevelMax();

    /// <summary>The experience that it takes to leave a level.</summary>
    public abstract uint GetUpNeedExperience(int level);

    protected virtual void Init() => LevelDataInit();

    protected abstract Data_UserInfo_Base CreatData_UserInfo_Base();

    protected abstract Data_UserInfo_Common CreatData_UserInfo_Common();

    protected abstract uint GetCurrencyNumberByType(Type_Currency type);

    protected virtual void OnNameChange(string name)
    {
    }

    protected virtual void OnNationalityChange(Type_Nationality nationality)
    {
    }

    protected virtual void OnExperienceChange(
        int level, uint currentExperience, uint currentUpgradeExperience, uint upgradeNeedExperience, uint addExperience)
    {
    }

    protected virtual void OnStrengthChange(byte strength)
    {
    }

    protected virtual void OnStrengthMaxChange(byte strengthMax)
    {
    }

    protected virtual void OnCurrencyNumberChange(Type_Currency type, uint currencyNumber)
    {
    }

    /// <summary>Counts the experience and gives the level that it reaches.</summary>
    private int UpdateLevelValue(uint addExperience)
    {
        if (IsFullLevel)
            return Level;
        CurrentExperience += addExperience;
        UpgradeNeedExperience = 0;
        s_data_UserInfo_Common.experience += addExperience;

        for (int level = Level; level < GetLevelMax(); level++)
        {
            uint need = GetUpNeedExperience(level);
            if (CurrentExperience < need)
            {
                UpgradeNeedExperience = need - CurrentExperience;
                return level;
            }

            if (!p_IsExperienceAccumulated)
                CurrentExperience -= need;
        }

        return GetLevelMax();
    }
}
