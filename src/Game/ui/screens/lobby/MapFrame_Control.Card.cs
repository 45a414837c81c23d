/*
 * Keeps the card of the chosen level and the shared level data in step. A chapter selection
 * arrives in SelecModel, which shows the level through SelectLevel and hands that method to the
 * two arrows. SelectLevel picks the index, writes the level's id and attribute arrays to the
 * shared state, then fills the title and the details. The writes come first because WeaponFitness,
 * made at the end, reads the shared state and not the level. The grade it yields is kept for
 * EnterGame.
 */
using kalvo;
using MainInterface;
using Mirta.GameData;
using static UITool;

// The card of the chosen level.
public sealed partial class MapFrame_Control
{
    private const int RatedChapter = 1;
    private const int PlayHintText = 60024;
    private const int WeaponText = 210015;

    /// <summary>
    /// The worst attribute grade of the weapon in use, or None when its type does not suit the
    /// level, however good the attributes. EnterGame goes by it.
    /// </summary>
    private LevelAttributeStandardState s_levelAttributeStandardState;

    /// <summary>The pages of the card's <c>m_complete</c>. Only the last hides the play button.</summary>
    private enum CardState { New, Cleared, Open, Closed }

    private UI_MapContent Card => s_root.m_content;
    private UI_MapArrow s_leftArrowLevel => Card.m_level_arrow_l;
    private UI_MapArrow s_rightArrowLevel => Card.m_level_arrow_r;
    private TextWidget s_levelTitleText => Card.m_level_title;
    private TextWidget s_levelText => Card.m_mission_title;
    private TextWidget s_levelDescribeText => Card.m_mission_content;
    private ListWidget s_attributeList => Card.m_list;

    /// <summary>
    /// An offset of 0 shows the index the model already holds. The arrows' handlers capture the
    /// chapter and the mode, so they are set again at each selection.
    /// </summary>
    private void SelecModel(int chapterId, Type_ModelLevel mode)
    {
        SelectLevel(chapterId, mode, 0);
        if (Global.assessmentLevel == Levels.GetModel(RatedChapter, Type_ModelLevel.Primary).progress)
            Open(UITag.Evaluation);
        s_leftArrowLevel.m_down.Clicked.Set(() => SelectLevel(chapterId, mode, -1));
        s_rightArrowLevel.m_down.Clicked.Set(() => SelectLevel(chapterId, mode, +1));
    }

    private void SelectLevel(int chapterId, Type_ModelLevel mode, int offset)
    {
        Data_SelectModel model = Levels.GetModel(chapterId, mode);
        int last = Math.Min(model.progress, model.length - 1);
        // The index is held between 0 and the player's progress, or the last level once progress
        // has passed it. With progress 3 of 10 and index 3, +1 gives min(4, 3) = 3; at index 0, -1
        // gives max(-1, 0) = 0.
        int index = Math.Max(Math.Min(model.selectIndex + offset, last), 0);
        s_leftArrowLevel.m_not_click.Page = index == 0 ? 1 : 0;
        s_rightArrowLevel.m_not_click.Page = index >= last ? 1 : 0;

        Data_Level level = Levels.JumpSelectModel(chapterId, mode, (byte)index);
        Centre.needAttributeArray = level.thresholdAttributeArray;
        Centre.recommendAttributeArray = level.recommendAttributeArray;
        Global.currLevel = level.levelId;

        string? hint = Player.instance.IsFirstTime(Player.RecordType.Guide_clickEnterLevel) ? Global.GetLanguage(PlayHintText) : null;
        GlobalDataSource.Instance.OpenGuideArrow(Card.m_BtnPlay, GuideArrowSide.Left, hint);
        ShowLevelTitle(model, index);
        ShowLevelInfo(level);
    }

    private void ShowLevelTitle(Data_SelectModel model, int index)
    {
        switch (model.type)
        {
            case Type_ModelLevel.Primary or Type_ModelLevel.Spec:
                // Index 2 of 10 reads 3/10, and is New while progress is 2 and Cleared from 3 on.
                Show($"{index + 1}/{model.length}", index < model.progress ? CardState.Cleared : CardState.New);
                break;
            case Type_ModelLevel.Wanted or Type_ModelLevel.Multiple or Type_ModelLevel.Pistol:
                Show(Numbered(index + 1), model.progress > model.length ? CardState.Closed : CardState.Open);
                break;
            case Type_ModelLevel.Daily when GlobalDataSource.Instance.IsCanPlayDailyLevel():
                Show(Numbered(index + 1), CardState.Open);
                break;
            case Type_ModelLevel.Daily:
                // A daily level that cannot be played shows the plain index: 4 gives #4 here but
                // #5 in the case above. SelectLevel has already pointed the guide arrow at the
                // play button, so it is closed again.
                Show(Numbered(index), CardState.Closed);
                GlobalDataSource.Instance.CloseGuideArrow();
                break;
        }

        string Numbered(int number) => $"{GetModelNameByType(model.type)}#{number}";

        void Show(string title, CardState state) => (s_levelTitleText.Text, Card.m_complete.Page) = (title, (int)state);
    }

    private void ShowLevelInfo(Data_Level data_Level)
    {
        // Without a description the card's texts, the energy cost and the grade stay as they were.
        if (!GetLevelDescribeById(data_Level.levelId, out string title, out string info, out int energy, out Type_Weapon[] weaponTypes))
            return;
        (s_levelText.Text, s_levelDescribeText.Text, Card.m_power_text.Text) = (title, info, energy.ToText());
        (Centre.useEnergy, Centre.needWeaponTypeArray) = (energy, weaponTypes);
        ShowRewards(data_Level.rewardArray);
        ShowRequirements(new());
    }

    private void ShowRewards(Data_Reward[] rewards)
    {
        // Both texts are emptied first, as a level may lack either reward. The money text then
        // decides whether its icon shows.
        Card.m_exp.Text = Card.m_money.Text = "";
        foreach (Data_Reward reward in rewards)
        {
            if (reward.type == Type_Reward.Experience)
                Card.m_exp.Text = $"{reward.count}XP";
            else if (reward is { type: Type_Reward.Currency, id: (int)Type_Currency.Money })
                Card.m_money.Text = BattleDataSource.Numdispose($"{reward.count}");
        }

        Card.m_icon_money.Visible = Card.m_money.Text.Length > 0;
    }

    private void ShowRequirements(WeaponFitness fitness)
    {
        s_levelAttributeStandardState = fitness.IsTypeFine ? fitness.AttributeState : LevelAttributeStandardState.None;
        s_attributeList.ReturnAllToPool();

        // A level that asks for no weapon type and no attribute, as a daily one, would leave the heading over nothing.
        Card.m_anything.Visible = fitness.Requirements.Count == 0;
        foreach (LevelRequirement requirement in fitness.Requirements)
        {
            // A weapon type comes with an empty value, so its name goes where an attribute shows
            // its value, and a general text takes the name's place.
            var row = (UI_MapAttribute)s_attributeList.AddFromPool(UI_MapAttribute.URL);
            row.m_level.Page = 0;
            row.m_icon_bg.Address = requirement.Icon;
            (row.m_level_2.Text, row.m_title.Text) = requirement.Value.Length > 0
                ? (requirement.Name, requirement.Value)
                : (Global.GetLanguage(WeaponText), requirement.Name);
            row.m_or.Text = requirement.Conjunction;
            row.m_require.Page = requirement.State switch
            {
                LevelAttributeStandardState.Recommend => 0,
                LevelAttributeStandardState.Reluctantly => 1,
                _ => 2,
            };
        }
    }
}
