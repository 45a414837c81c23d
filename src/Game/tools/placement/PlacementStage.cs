/*
 * Opens one level for placing its targets by hand. StartStep settles the level's id, then Open
 * loads the scenery, poses the editor's camera and passes the target rows of the level's waves to
 * AddTarget one by one. AddTarget also serves callers that have no row yet; such a target carries
 * row id 0. What it builds hangs under the editor's mTargetGroup.
 */
using kalvo;
using Ridgeline.Engine.Animation;

/// <summary>Sets up a level for the placement editor: its field, the camera at its stand, and the targets of all waves, lifeless.</summary>
public sealed class PlacementStage : Component
{
    /// <summary>The id of the level to open, in place of the scene's.</summary>
    public const string LevelSetting = "LEVEL";

    public CameraMoveController Editor = null!;

    private static TableData Tables => DataManager.Instance.csvData;

    public Transform AddTarget(string template, int rowId = 0)
    {
        // Behaviours need a running battle, so they are taken off before anything wakes.
        SceneObject group = Editor.mTargetGroup.SceneObject;
        group.SetActive(false);
        SceneObject target = Asset.Load<Template>(TargetObject.TemplateFolder + template)!.Instantiate(group.Transform);
        // The tree is inactive at this point, so inactive components have to be asked for, or none
        // would be found to remove.
        foreach (Component behaviour in target.GetAllInTree<Component>(includeInactive: true).Where(Acts))
            behaviour.DestroyNow();
        group.SetActive(true);

        target.Name = template;
        target.Require<TargetData>().targetDataID = rowId;
        return target.Transform;
    }

    protected override void StartStep()
    {
        // A setting that is no number gives id 0 instead of falling back on the scene's level, so
        // a typing slip does not quietly open another level.
        if (App.Setting(LevelSetting) is { } chosen)
            Editor.mLevelID = Numbers.TryParseInt(chosen, out int id) ? id : 0;
        if (Tables.GetLevelByID(Editor.mLevelID) is { } level)
            Open(level, Tables.GetFieldDataByID(level.ID)!);
        else
            App.Fail($"There is no level '{App.Setting(LevelSetting)}'.");
    }

    private static bool Acts(Component component) => component is not (TargetData or Renderer or FigurePlayer or Animator);

    private void Open(LevelDefine level, FieldDataDefine field)
    {
        Scene.Load(Tables.GetFieldShapeDataByID(field.FieldShapeID)!.ResourceName, additive: true);
        Editor.Transform.Position = new(level.posX, level.posY, level.posZ);
        Editor.Transform.LocalEuler = new(level.rotX, level.rotY, level.rotZ);
        (Editor.mFov, Editor.mShadowHeigh) = (level.fov.ToText(), level.shadowPlane.ToText());
        // A row without a positive angle leaves the camera's own field of view.
        if (level.fov > 0)
            Editor.Require<Camera>().FieldOfView = level.fov;

        // Whole-number division groups the waves: were WavesPerLevel 10, the ids 120 to 129 would
        // all belong to group 12.
        IEnumerable<RoundTargetDefine> waves =
            Tables.RoundTarget.Where(wave => wave.ID / LevelRowIds.WavesPerLevel == field.RoundFactorGroupID);
        foreach (TargetDataDefine row in waves.SelectMany(wave => wave.TargetIDs).Select(id => Tables.GetTargetDataByID(id)!))
        {
            Transform target = AddTarget(row.ResourceName, row.ID);
            target.LocalPosition = mirta.Utils.GetVector3(row.Position);
            target.LocalEuler = mirta.Utils.GetVector3(row.Rotation);
            target.LocalScale = mirta.Utils.GetVector3(row.SelfScale);
        }
    }
}
