/*
 * Gives battle screens a typed view and short names for shared singletons, which are looked up at
 * each use and not cached here. A derived screen adds its handlers to Listeners in OnEnter, and
 * the base OnExit drops them together.
 */
using kalvo;
using Mirta.Ui;

/// <summary>What the screens round a battle share: a typed view, listeners that end with the screen, and the battle's state.</summary>
public abstract class BattleScreen<TView> : UiScreenController where TView : Panel
{

    protected static UIBaseController<Panel> Screens => UiMainController.Root;
    protected static DataCentre Centre => DataCentre.Instance;
    protected static TableData Tables => DataManager.Instance.csvData;
    /// <summary>
    /// Global.currLevel must have a row in the table, since the ! does not guard against null.
    /// </summary>
    protected static LevelDefine Level => Tables.GetLevelByID(Global.currLevel)!;
    protected static BattleDataSource BattleState => BattleDataSource.Instance;
    protected static GlobalDataSource GlobalState => GlobalDataSource.Instance;
    protected static StarConditionManager Stars => StarConditionManager.Instance;
    protected static TargetManager? Targets => TargetManager.Instance(null);
    protected static WeaponDefine? WeaponInUse => WeaponAttributeData.instance.Row;

    protected TView s_root => (TView)p_root;

    protected Subscriptions Listeners { get; } = new();

    /// <summary>
    /// An override must call this, or its handlers outlive the visit.
    /// </summary>
    protected override void OnExit() => Listeners.Clear();
}
