/*
 * Writes the camera's pose and the placed targets into the level's tables and hands the changed
 * rows to the config editor. Saving targets walks the scene once: a target with an id updates its
 * row, and one without gets a new row if a first id was typed. Both ways pass the same filter and
 * collect their rows in one list, which is handed over once at the end.
 */
using kalvo;

public sealed partial class CameraMoveController
{
    private const int LowestNewId = 10001;
    private const int GroupsPerLevel = 10000;

    private static TableData Tables => DataManager.Instance.csvData;

    public static bool IsDistancesign(string name) => name.Contains('@');

    public static void ModifyLevelData(LevelDefine levelRow) => ConfigEditor.ModifyLevelData(levelRow);

    public void ModifyTargetData2Excel(List<TargetDataDefine> modifyTargets) =>
        ConfigEditor.ModifyTargetData2Excel(Tables.GetFieldDataByID(mLevelID)!.RoundFactorGroupID, modifyTargets);

    public void ModifyTargetData(TargetData td, List<TargetDataDefine> modifyTargets)
    {
        if (TemplateOf(td) is null)
            return;
        if (Tables.GetTargetDataByID(td.targetDataID) is { } row)
            modifyTargets.Add(Placed(row, td.Transform));
        else
            Log.Error($"targetData表中不存在这个靶子，无法修改 id：{td.targetDataID.ToText()}");
    }

    public void SaveTargetData(TargetData td, int targetID, List<TargetDataDefine> modifyTargets)
    {
        if (TemplateOf(td) is not { } template)
            return;
        if (Tables._TargetDataByID.ContainsKey(targetID))
        {
            Log.Error($"已经存在一个重复的靶子id：{targetID.ToText()}");
            return;
        }

        TargetDataDefine row = Placed(new() { ID = targetID, ResourceName = template, Life = 1, CtrlAniSpeed = 1f }, td.Transform);
        Tables.Add(TableSchema.Of<TargetDataDefine>(), row);
        modifyTargets.Add(row);
        td.targetDataID = targetID;
        saveTargetIndex++;
        // The first new target of level 12 sets this to 120000, the next to 120001.
        lastTargetGroupID = lastTargetGroupID == 0 ? mLevelID * GroupsPerLevel : lastTargetGroupID + 1;
    }

    private void SaveCamera()
    {
        LevelDefine level = Tables.GetLevelByID(mLevelID) ?? throw new KeyNotFoundException($"There is no level {mLevelID.ToText()}.");
        level.fov = Numbers.ParseInt(mFov);
        // Text that is no number, such as the field's initial label, gives 0.
        level.shadowPlane = Numbers.TryParseFloat(mShadowHeigh, out float height) ? height : 0f;
        (Vector3 place, Vector3 angles) = (Transform.Position, Transform.LocalEuler);
        (level.posX, level.posY, level.posZ) = (place.X, place.Y, place.Z);
        (level.rotX, level.rotY, level.rotZ) = (angles.X, angles.Y, angles.Z);
        ModifyLevelData(level);
    }

    private void SaveTargets()
    {
        int? firstId = mTargetId.Length == 0 ? null : Numbers.ParseInt(mTargetId);
        // An empty field gives null, and comparing null is false, so the save goes on and only
        // updates existing targets. 10000 is refused, 10001 accepted.
        if (firstId < LowestNewId)
        {
            Log.Error("靶子id不能《= 10000");
            return;
        }

        saveTargetIndex = 0;
        List<TargetDataDefine> changed = [];
        foreach (TargetData target in SceneObject.FindComponents<TargetData>())
        {
            // SaveTargetData gives the target its id, so a second save updates the row instead of
            // adding another.
            if (target.targetDataID > 0)
                ModifyTargetData(target, changed);
            else if (firstId is { } first)
                SaveTargetData(target, first + saveTargetIndex, changed);
        }

        ModifyTargetData2Excel(changed);
    }

    /// <summary>Null for an object that is not to be saved.</summary>
    private string? TemplateOf(TargetData target)
    {
        // Cuts the suffix of an instantiated object, so "Crate(Clone)" is looked up as "Crate".
        string name = target.SceneObject.Name.Split("(Clone)")[0];
        // The parent is compared by name, and a target without a parent is left out.
        if (target.Transform.Parent?.SceneObject.Name != mTargetGroup.SceneObject.Name || IsDistancesign(name))
            return null;
        if (Asset.Find<Template>(TargetObject.TemplateFolder + name) is not null)
            return name;
        Log.Error("这个靶子没有放到Resource/Prefabs/Targets中");
        return null;
    }

    private TargetDataDefine Placed(TargetDataDefine row, Transform target)
    {
        (Vector3 place, Vector3 scale) = (target.LocalPosition, target.LocalScale);
        // The place is relative to the parent. With a fovAspect of 2, a depth of 30 is stored as
        // 15, so the divisor must not be 0.
        row.Position = [place.X, place.Y, place.Z / fovAspect];
        row.Scale = scale.X;
        row.SelfScale = [scale.X, scale.Y, scale.Z];
        return row;
    }
}
