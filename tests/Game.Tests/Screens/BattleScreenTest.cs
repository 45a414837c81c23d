using kalvo;
using Mirta.GameData;
using Mirta.Ui;
using Ridgeline.Engine.Widgets;
using Ridgeline.Playtest;
using Ridgeline.Tests.GameData;
using static Mirta.Ui.GlobalConstans;
using static StarConditionManager;

namespace Ridgeline.Tests.Screens;

/// <summary>The battle's screens over the state of a level with two targets, but with no field, shooter or mediator.</summary>
public abstract class BattleScreenTest : MetaGameTest
{
    protected const int Magazine = 5;

    protected BattleScreenTest()
    {
        AbGroup.Choose(44);
        Prompts.Current = new();
        UITool.InitUI();
        UITool.LoadPack(UIPackType.BattlePck);
        // Every field at zero; the chapter, which reads 0 as 1, keeps the file from being empty, which would be a cut one.
        StartFrom(new() { ChapterId = 1 });
        (Hub.chapterId, Hub.modeLevelType, Global.currLevel) = (1, Type_ModelLevel.Primary, 10);
        (Level.StarCondition1, Level.StarConditionParam1) = ((int)StarConditionType.Kill, [2]);
        (Level.StarCondition2, Level.StarConditionParam2) = ((int)StarConditionType.PassLevelTime, [3]);
        Stars.InitCondition(Level);
        Stars.LevelBegin();
        State.curPlayer = new() { initedArrowCnt = Magazine };
    }

    protected static UIBaseController<Panel> Root => UiMainController.Root;
    protected static BattleDataSource State => BattleDataSource.Instance;
    protected static StarConditionManager Stars => StarConditionManager.Instance;
    protected static TableData Tables => DataManager.Instance.csvData;
    protected static LevelDefine Level => Tables.GetLevelByID(Global.currLevel)!;

    protected static TView View<TView>(UITag tag) where TView : Panel => (TView)Root.GetController(tag)!.p_root;

    protected static TView Open<TView>(UITag tag) where TView : Panel
    {
        Root.OpenController(tag, isPush: false);
        return View<TView>(tag);
    }
}
