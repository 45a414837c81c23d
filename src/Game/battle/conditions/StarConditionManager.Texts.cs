using System.Globalization;
using kalvo;
using static BaseAIController;

public sealed partial class StarConditionManager
{
    private static TableData Tables => DataManager.Instance.csvData;

    /// <summary>A condition's text, with its count as {0} and its subject as {1}. The text id 0 takes the kind's own text.</summary>
    public string GetConditionInfo(StarConditionType condition, int conditionInfo, IReadOnlyList<int> conditionParams)
    {
        (int count, int subject) = LevelStarCondition.ReadParams(conditionParams);
        string format = conditionInfo != 0 ? Global.GetLanguage(conditionInfo) : GetDefaultConditionStr(condition);
        return string.Format(CultureInfo.InvariantCulture, format, count, GetParamStr(condition, subject));
    }

    public string GetParamStr(StarConditionType condition, int param) => condition switch
    {
        _ when param <= 0 => "",
        StarConditionType.KillSpecial => GetSoilderPartStr((SoilderPart)param),
        StarConditionType.KillByType => GetSoilderTypeStr(param),
        StarConditionType.KillByID => Global.GetLanguage(Tables.GetTargetDataByID(param)!.Describe),
        _ => "",
    };

    public string GetSoilderPartStr(SoilderPart part) => TextOrEmpty(part switch
    {
        SoilderPart.Head => 91017,
        SoilderPart.LeftArm or SoilderPart.LeftElbow => 91018,
        SoilderPart.RightArm or SoilderPart.RightElbow => 91019,
        SoilderPart.ChestUp or SoilderPart.ChestDown or SoilderPart.Body => 91020,
        SoilderPart.LeftHips or SoilderPart.LeftKnee => 91021,
        SoilderPart.RightHips or SoilderPart.RightKnee => 91022,
        _ => null,
    });

    public string GetSoilderTypeStr(int soilderType) => TextOrEmpty(Tables.GetSoilderTypeDataByID(soilderType)?.SoilderLanguage);

    public string GetDefaultConditionStr(StarConditionType condition) => TextOrEmpty(condition switch
    {
        StarConditionType.Kill => 91001,
        StarConditionType.KillByType or StarConditionType.KillByID => 91002,
        StarConditionType.PassLevelTime => 91003,
        StarConditionType.HelpCitizen => 91004,
        StarConditionType.CostBullet => 91005,
        StarConditionType.BeAttack => 91006,
        StarConditionType.KillSpecial => 91024,
        _ => null,
    });

    private static string TextOrEmpty(int? textId) => textId is { } id ? Global.GetLanguage(id) : "";
}
