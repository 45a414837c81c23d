/*
 * Sets how authors may write targets, their effects, brains, sides and birds, by configuring one
 * TableGuide per method. TableGuide calls the methods through All once, when it is first used, and
 * RowBinder then consults the guides for each row. Word columns store a word's position in its
 * list, so reordering or inserting words changes the meaning of numbers in the tables and of the
 * defaults set here. Columns with Names hold ids of other rows, which may be written in place.
 */
using kalvo;
using Ridgeline.ContentBuild.Levels;

namespace Ridgeline.ContentBuild.Tables;

/// <summary>The tables of targets and their behaviour.</summary>
internal static class TargetGuides
{
    public static Dictionary<string, Action<TableGuide>> All => new()
    {
        [nameof(TableData.TargetData)] = Target,
        [nameof(TableData.TargetEffectConfigure)] = TargetEffects,
        [nameof(TableData.Brain)] = Brain,
        [nameof(TableData.SoilderTypeData)] = Side,
        [nameof(TableData.Effect)] = Effect,
        [nameof(TableData.BirdFlock)] = Flock,
        [nameof(TableData.BirdInfo)] = Bird,
    };

    private static void Target(TableGuide table)
    {
        // The lists are new for each target. Sharing them would let one target's values leak into
        // the next, since RowBinder clears and refills them in the row.
        table.NewRow = () =>
            new TargetDataDefine { Life = 100, Value = 100, Rotation = [0, 0, 0], SelfScale = [1, 1, 1], DisappearTime = 8 };
        // Happens before RowBinder looks up any key, so shorthands for the rotation need no column
        // of their own.
        table.Expand = (source, _, _) => Pose.Expand(source, "Rotation");
        table.Column("ResourceName", "template").Required();
        table.Column("Life").Required();
        table.Column("Describe", "called").Text();
        table.Column("KillTipsLanguageID", "warning").Text();
        table.Column("Position", "at").Triple().Required();
        table.Column("Rotation").Triple();
        table.Column("SelfScale", "scale").Scale().Required();
        // A map here makes a separate Brain row. If the target inherits "brain: guard" and writes
        // {patrol: true}, the overlay gives {patrol: true, like: guard}, and the new brain starts
        // from guard without altering it.
        table.Column("BrainID", "brain").Names<BrainDefine>();
        table.Column("SoilderTypeID", "side").Names<SoilderTypeDataDefine>();
        table.Column("BirdID", "bird").Names<BirdInfoDefine>();
        table.Column("IsRealTarget", "real");
        table.Column("BoomRange", "blast");
        table.Column("BoomEffectOffset").Triple();
        table.Column("GuideSign", "sign").OneOf("none", "above", "outline");
        // The alias reads the opposite way to the column: "always" shown is 0, "byMessage" 1 and
        // "atStart" 2.
        table.Column("EnterLevelHide", "shown").OneOf("always", "byMessage", "atStart");
        // The order matters for rows that leave this out: atNight is 0, the value of an int field
        // that nothing sets, while "off" is 2.
        table.Column("OpenLight", "lights").OneOf("atNight", "on", "off");
        table.Column("DisappearTime").Required();
    }

    private static void TargetEffects(TableGuide table)
    {
        table.Column("hitSoundPath", "hitSound").Sound();
        table.Column("deathSoundPath", "deathSound").Sound();
        table.Column("FlySoundPath", "flySound").Sound();
        table.Column("FeatherEffect", "feathers").Names<EffectDefine>();
    }

    private static void Brain(TableGuide table)
    {
        // MoveType 1 is "walk" in Gaits, so a brain with no gait walks, although "usual" comes
        // first in the list.
        table.NewRow = () => new BrainDefine { StopDistance = 0.2f, MoveType = 1 };
        table.Column("ActionAfterScare", "whenScared").OneOf("stay", "search", "flee", "fight");
        table.Column("MoveType", "gait").OneOf(Vocabulary.Gaits);
        table.Column("IsPatrol", "patrol");
        table.Column("IdleIndex", "idle");
        table.Column("StopDistance").Required();
        table.Column("MopWalkID").Names<AnimMovementDefine>();
        table.Column("MopRunID").Names<AnimMovementDefine>();
        table.Column("MopCrouchWalkID").Names<AnimMovementDefine>();
        table.Column("EscapeAnimIndex", "beforeFleeing").OneOf("nothing", "cower", "look");
        // Stored as 0 to 3 in this order. "index" is a word of the list like the others and is
        // stored as 3.
        table.Column("EscapePointType", "escapeTo").OneOf("any", "nearest", "farthest", "index");
        table.Column("JinJieRadius", "alertRadius");
        table.Column("FindeAttack", "takesCover");
    }

    private static void Side(TableGuide table)
    {
        table.Column("SoilderLanguage", "called").Text();
        // GetNames sorts by value and the position is stored, so the number equals the Camp
        // member's own only while its values run 0, 1, 2 without gaps.
        table.Column("CampType", "camp").OneOf(Enum.GetNames<Camp>());
        // Written as true or false, which RowBinder turns into 1 or 0 when the column holds whole
        // numbers.
        table.Column("DeathFail", "protected");
        table.Column("DeathFailReson", "reason").Text();
    }

    private static void Effect(TableGuide table)
    {
        // A written Scale replaces these three numbers, while a row without one keeps its full
        // size.
        table.NewRow = () => new EffectDefine { Scale = [1, 1, 1] };
        table.Column("TemplateName", "template").Loads<Template>(Vocabulary.EffectFolder).Required();
        table.Column("ReplaceTemplateName").Loads<Template>(Vocabulary.EffectFolder);
        table.Column("Pos", "at").Triple();
        table.Column("Rotate").Triple();
        table.Column("Scale").Scale();
    }

    private static void Flock(TableGuide table)
    {
        // Neither this table nor BirdInfo sets NewRow, so their rows start from what TableSchema
        // makes.
        table.Column("BirdFlyArea").Triple().Required();
        table.Column("BirdFlyOffset").Triple().Required();
        table.Column("BirdTakeOffPos").Point();
        table.Column("SpawnWayPoint").Triple().Required();
        table.Column("birdNumInGroup").Required();
        table.Column("checkSoundTime").Pair().Required();
    }

    private static void Bird(TableGuide table)
    {
        table.Column("Damping").Pair().Required();
        table.Column("AnimationSpeed").Pair().Required();
        table.Column("MoveSpeed").Pair().Required();
    }
}
