/*
 * Replaces a level's shorthand keys with the columns of its LevelDefine row. Expand runs three
 * passes, for the stand, the attributes and the photo, and each hands on a node without the keys
 * it has dealt with. The results are put in as defaults, and a level without a stand vector or a
 * photo gets no columns for it.
 */
using kalvo;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.ContentBuild.Levels;

/// <summary>The keys of a level that stand for several columns of its row.</summary>
public static class LevelColumns
{
    public static DataNode Expand(DataNode level) => ExpandPhoto(ExpandAttributes(ExpandStand(level)));

    /// <summary>
    /// The angles are read from the untouched level, because toward is measured from at, and both
    /// are already gone from the copy that is being extended.
    /// </summary>
    private static DataNode ExpandStand(DataNode level) =>
        WithAxes(WithAxes(level.Without("at", "facing", "toward"), "pos", level.Find("at")), "rot", Pose.AnglesOf(level));

    private static DataNode WithAxes(DataNode level, string prefix, DataNode? vector)
    {
        if (vector is null)
            return level;
        Vector3 value = vector.As<Vector3>();
        return level
            .WithDefault(prefix + "X", vector.Holding(value.X))
            .WithDefault(prefix + "Y", vector.Holding(value.Y))
            .WithDefault(prefix + "Z", vector.Holding(value.Z));
    }

    /// <summary>What is required is also recommended, unless the level says more; what is only recommended bars nobody.</summary>
    private static DataNode ExpandAttributes(DataNode level)
    {
        DataNode required = level.Find("require") ?? level.Emptied();
        DataNode recommended = Inheritance.Overlay(required, level.Find("recommend") ?? required);
        IReadOnlyList<KeyValuePair<string, DataNode>> entries = recommended.Entries;
        IEnumerable<int> types = entries.Select(entry => entry.Value.Holding(entry.Key).IndexAmong(Vocabulary.Attributes));
        // An attribute that is recommended but not required gets the threshold 0: require {a: 10}
        // with recommend {b: 5} gives b the value 5 and the threshold 0. All three lists follow
        // the order of entries, so one index means one attribute in each.
        IEnumerable<float> thresholds = entries.Select(entry => required.Get(entry.Key, 0f));
        return level.Without("recommend", "require")
            .WithDefault(nameof(LevelDefine.AttributeTypeData), recommended.Holding(types))
            .WithDefault(nameof(LevelDefine.AttributeValueData), recommended.Holding(entries.Select(entry => entry.Value)))
            .WithDefault(nameof(LevelDefine.NoEntryAttributeValueData), required.Holding(thresholds));
    }

    private static DataNode ExpandPhoto(DataNode level)
    {
        if (level.Find("photo") is not { } photo)
            return level;
        photo.AllowOnly("at", "facing", "toward");
        return level.Without("photo")
            .WithDefault(nameof(LevelDefine.WantedCameraPos), photo["at"])
            .WithDefault(nameof(LevelDefine.WantedCameraRot), Pose.AnglesOf(photo));
    }
}
