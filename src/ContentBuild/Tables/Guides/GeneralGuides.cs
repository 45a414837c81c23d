/*
 * Sets how authors may write the rows of seven tables, one method per table, each changing the
 * TableGuide it is handed. TableGuide runs the entries of All while it fills its own static
 * Guides, so a method here that called TableGuide.Of directly would find that field still null.
 * The NewRow lambda runs later, when RowBinder makes a row. Column throws unless exactly one
 * column has the given name, so a single misspelt string stops all guides from loading.
 */
using kalvo;

namespace Ridgeline.ContentBuild.Tables;

/// <summary>The tables of weapons, chapters, the lobby and the game as a whole.</summary>
internal static class GeneralGuides
{
    public static Dictionary<string, Action<TableGuide>> All => new()
    {
        [nameof(TableData.Weapon)] = Weapon,
        [nameof(TableData.WeaponProperty)] = WeaponProperty,
        [nameof(TableData.GunAudioType)] = WeaponSounds,
        [nameof(TableData.Chapter)] = Chapter,
        [nameof(TableData.LobbyScene)] = Lobby,
        [nameof(TableData.GameConfig)] = Config,
        [nameof(TableData.Language)] = Language,
    };

    private static void Weapon(TableGuide table)
    {
        // Builds a new object with new lists on each call, because RowBinder writes into the row
        // it gets. A written XAngleLimit replaces [-2, 2] and is not added to it.
        table.NewRow = () =>
            new WeaponDefine { isCommon = 1, actualProportion = 1, unlockLevel = 1, XAngleLimit = [-2, 2], YAngleLimit = [-2, 2] };
        table.Column("name").Required();
        // Place 0 of WeaponTypes is an empty word, which IndexAmong skips, so the first type name
        // is stored as 1.
        table.Column("weaponType", "type").OneOf(Vocabulary.WeaponTypes).Required();
        table.Column("BuyCostDiamond", "diamonds");
        table.Column("actualProportion").Required();
        table.Column("orderNum", "order");
        table.Column("unlockLevel", "chapter");
        table.Column("srcName", "model").Loads<Template>("Prefabs/").Loads<Template>("NewWeaponModel/").Required();
        table.Column("ArmName", "arms").Loads<Template>("Prefabs/").Required();
        table.Column("ArrowTemplate", "projectile").Loads<Template>("Prefabs/Arrow/").Required();
        table.Column("BulletName", "cartridge").Loads<Template>("Prefabs/");
        table.Column("ShellName", "shell").Loads<Template>("Prefabs/");
        table.Column("CrossHairFireAnimID", "recoil").Names<WeaponFireAnimDefine>();
        table.Column("XAngleLimit").Pair().Required();
        table.Column("YAngleLimit").Pair().Required();
        // The names are joined, so "scope" must have a column scopeProperties, spelt in exactly
        // that case.
        foreach (string part in Vocabulary.WeaponParts)
            table.Column(part + "Properties").Names<WeaponPropertyDefine>();
        foreach (string pose in (string[])["Human", "ResetHuman", "RotationPoint"])
        {
            table.Column(pose + "Pos").Triple();
            table.Column(pose + "Rotate").Triple();
        }
    }

    private static void WeaponProperty(TableGuide table)
    {
        // This is the alias given to ValueList below, and the two must change together. A row
        // written as [1, 2] becomes {values: [1, 2]}, and RowBinder then finds ValueList by that
        // alias.
        table.MainKey = "values";
        // Attributes leaves out None, so a word's number is its place among the remaining names,
        // counted from 0.
        table.Column("propertyType").OneOf(Vocabulary.Attributes);
        table.Column("ValueList", "values").Required();
        table.Column("CostCoinList", "money");
        table.Column("CostDiamondList", "diamonds");
    }

    private static void WeaponSounds(TableGuide table)
    {
        foreach (ColumnGuide column in table.Columns)
            column.Sound();
    }

    private static void Chapter(TableGuide table)
    {
        table.Column("ChapterName", "name").Text().Required();
        table.Column("ChapterInfo", "brief").Text().Required();
        table.Column("NextNpcTips", "welcome").Text();
        table.Column("SepcialImageName", "portraits");
        foreach (LevelMode mode in LevelMode.All)
            table.Column(mode.LevelsColumn).Names<LevelDefine>();
        // Primary has no order column and is filtered out, which is what makes the null-forgiving
        // mark below hold. The boss mode's column gets the alias bossAfter.
        foreach (LevelMode mode in LevelMode.All.Where(mode => mode.OrderColumn is not null))
            table.Column(mode.OrderColumn!, mode.Word + "After");
    }

    private static void Lobby(TableGuide table)
    {
        table.Column("SceneName_", "scene").Loads<SceneFile>().Required();
        table.Column("AnimCameraID", "camera").Names<StoryMovieCameraDefine>().Required();
        table.Column("RouteCarIDs", "cars").Names<RouteCarDefine>();
    }

    private static void Config(TableGuide table)
    {
        table.Column("CameraHorizontalFreeRange").Pair().Required();
        table.Column("CameraVerticalFreeRange").Pair().Required();
        table.Column("ShotgunSensitivity").Required();
    }

    private static void Language(TableGuide table)
    {
        // Lets a row be bare text. RowScope.Resolve relies on it: text that is neither a number
        // nor a known Language name becomes a new row, so "Go" turns into {en: Go}.
        table.MainKey = "en";
        table.Column("en").Required();
    }
}
