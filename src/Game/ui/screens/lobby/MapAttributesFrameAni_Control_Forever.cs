/// <summary>The check as a briefing before every level: it lists what is met too, and keeps the trial weapon on offer.</summary>
public sealed class MapAttributesFrameAni_Control_Forever : MapAttributesFrameAni_Control
{
    private const int StageText = 50001;
    private const int BriefingText = 60006;

    protected override string Title =>
        $"{Global.GetLanguage(StageText)} {Centre.selectLevelData.GetModel(Centre.chapterId, Centre.modeLevelType).selectIndex + 1}";

    protected override string Description => Global.GetLanguage(BriefingText);

    protected override bool IsListed(LevelRequirement requirement) => true;

    protected override bool EntersAtOnce(WeaponFitness fitness, bool hasJustEquipped) =>
        hasJustEquipped && fitness.AttributeState == UITool.LevelAttributeStandardState.Recommend;
}
