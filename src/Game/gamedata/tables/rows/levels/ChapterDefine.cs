using Mirta.GameData;

namespace kalvo;

/// <summary>One chapter of the map, with its levels per mode.</summary>
[Table(11)]
public sealed class ChapterDefine
{
    public int ID;
    public int StarNumber;
    public int medalNumber;
    public int ChapterNameID;
    public List<int> PrimaryLevelIDs = [];
    public List<int> SpecialLevelIDs = [];
    public List<int> MachinegunLevelIDs = [];
    public List<int> WantedLevelIDs = [];
    public List<int> DailyLevelIDs = [];
    public List<string> SepcialImageName = [];
    public string WantedPhotoName = "";
    public List<float> PrimaryButtonPos = [];
    public List<float> SpecialButtonPos = [];
    public List<float> MachinegunButtonPos = [];
    public List<float> WantedButtonPos = [];
    public List<float> DailyButtonPos = [];

    /// <summary>How many of the chapter's primary levels open each boss.</summary>
    public List<int> GuideSpecialOrder = [];

    public List<int> GuideMachinegunOrder = [];
    public List<int> GuideWantedOrder = [];
    public List<int> GuideDailyOrder = [];
    public int ChapterName;
    public int ChapterInfo;
    public int NextNpcTips;
    public List<int> PistolLevelIDs = [];
    public List<int> PistolOrder = [];

    /// <summary>How many levels the chapter has in a mode; a mode without levels here has none to finish.</summary>
    public int LevelCountOf(Type_ModelLevel mode) => mode switch
    {
        Type_ModelLevel.Primary => PrimaryLevelIDs.Count,
        Type_ModelLevel.Spec => SpecialLevelIDs.Count,
        Type_ModelLevel.Daily => DailyLevelIDs.Count,
        Type_ModelLevel.Wanted => WantedLevelIDs.Count,
        Type_ModelLevel.Multiple => MachinegunLevelIDs.Count,
        Type_ModelLevel.Pistol => PistolLevelIDs.Count,
        _ => 0,
    };
}
