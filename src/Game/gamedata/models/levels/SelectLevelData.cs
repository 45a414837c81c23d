/*
 * Fills an array of chapters on demand and changes selection, progress and open state in place
 * through two ref accessors, Chapter and Model. Overloads that take a mode type find its index
 * with GetModelIndexByType and pass on to the overloads that take an index, which check nothing
 * themselves. Apart from the choice of mode, a setter stores the new value first and then calls
 * its change hook, so a subclass can read the new state back, save it and unlock more. The
 * subclass also supplies the chapter count, the chapters and the level details.
 */
namespace Mirta.GameData;

/// <summary>
/// Chapters, their modes ("models"), the progress in each and what is selected. A chapter is built by the first operation that
/// names only the chapter; operations that name a mode by its type do nothing until then.
/// </summary>
public abstract class SelectLevelData
{
    /// <summary>
    /// Slot i holds chapter i + 1. An id of 0 marks a slot that is not built yet, so a built
    /// chapter must carry a nonzero id.
    /// </summary>
    private readonly Data_Chapter[] s_chapterArray;

    /// <summary>
    /// Calls the subclass's GetChapterCount before the subclass's constructor body runs, so that
    /// override cannot rely on anything set there.
    /// </summary>
    protected SelectLevelData() => s_chapterArray = new Data_Chapter[GetChapterCount()];

    public int chapterCount => s_chapterArray.Length;

    /// <summary>Builds the chapter when needed; false when there is no such chapter.</summary>
    public bool CheckChapterData(int chapterId)
    {
        if (!Exists(chapterId))
            return false;
        if (Chapter(chapterId).id == 0)
            Chapter(chapterId) = CreatChapterData(chapterId);
        return true;
    }

    public Data_Chapter GetChapterById(int chapterId) => CheckChapterData(chapterId) ? Chapter(chapterId).Copy() : default;

    public bool GetChapterActiveById(int chapterId) => CheckChapterData(chapterId) && Chapter(chapterId).isActive;

    public void SetChapterActiveById(int chapterId, bool active)
    {
        if (!CheckChapterData(chapterId))
            return;
        Chapter(chapterId).isActive = active;
        // Called even when the flag already had this value, so an override has to filter out
        // repeats itself.
        OnChapterActiveChange(chapterId, active);
    }

    public bool GetModelIndexByType(int chapterId, Type_ModelLevel modelType, out int modelIndex)
    {
        // An unbuilt or nonexistent chapter counts as having no modes; this lookup does not build
        // one.
        Data_SelectModel[] models = Exists(chapterId) && Chapter(chapterId).id != 0 ? Chapter(chapterId).selectModelArray : [];
        int found = Array.FindIndex(models, model => model.type == modelType);
        // A miss also yields 0, the index of the first mode, so callers must test the result
        // before using the index.
        modelIndex = Math.Max(found, 0);
        return found >= 0;
    }

    public Data_SelectModel GetModel(int chapterId, Type_ModelLevel modelType) =>
        GetModelIndexByType(chapterId, modelType, out int modelIndex) ? Model(chapterId, modelIndex) : default;

    /// <summary>Selects the mode and one of its levels, and gives what that level asks and pays.</summary>
    public Data_Level JumpSelectModel(int chapterId, Type_ModelLevel modelType, byte selectIndex)
    {
        if (!GetModelIndexByType(chapterId, modelType, out int modelIndex))
            return default;
        SetSelectModel(chapterId, modelIndex);
        SetSelectIndex(chapterId, modelIndex, selectIndex);
        return CreatLevelData(chapterId, modelType, selectIndex);
    }

    /// <summary>
    /// The chapter must already be built, because building it later replaces the whole slot and
    /// this choice with it.
    /// </summary>
    public void SetSelectModel(int chapterId, int modelIndex) => Chapter(chapterId).selectIndex = modelIndex;

    public void SetSelectModel(int chapterId, Type_ModelLevel modelType)
    {
        if (GetModelIndexByType(chapterId, modelType, out int modelIndex))
            SetSelectModel(chapterId, modelIndex);
    }

    public void SetSelectIndex(int chapterId, int modelIndex, byte selectIndex)
    {
        Model(chapterId, modelIndex).selectIndex = selectIndex;
        OnSelectIndexChange(chapterId, Model(chapterId, modelIndex).type, selectIndex);
    }

    public void SetSelectIndex(int chapterId, Type_ModelLevel modelType, byte selectIndex)
    {
        if (GetModelIndexByType(chapterId, modelType, out int modelIndex))
            SetSelectIndex(chapterId, modelIndex, selectIndex);
    }

    public void SetProgress(int chapterId, int modelIndex, byte progress)
    {
        // Stored before the hook runs, because SelectLevelData_Override reads the progress back
        // through GetModel to decide what to unlock.
        Model(chapterId, modelIndex).progress = progress;
        OnProgressChange(chapterId, Model(chapterId, modelIndex).type, progress);
    }

    public void SetProgress(int chapterId, Type_ModelLevel modelType, byte progress)
    {
        if (GetModelIndexByType(chapterId, modelType, out int modelIndex))
            SetProgress(chapterId, modelIndex, progress);
    }

    public void SetActiveModel(int chapterId, int modelIndex, bool active)
    {
        Model(chapterId, modelIndex).isActive = active;
        OnModelActiveChange(chapterId, Model(chapterId, modelIndex).type, active);
    }

    public void SetActiveModel(int chapterId, Type_ModelLevel modelType, bool active)
    {
        if (GetModelIndexByType(chapterId, modelType, out int modelIndex))
            SetActiveModel(chapterId, modelIndex, active);
    }

    /// <summary>The selected level was won: counts it if it is new and selects the next, staying on the last.</summary>
    public void AutoUpdate(int chapterId, Type_ModelLevel modelType)
    {
        if (!GetModelIndexByType(chapterId, modelType, out int modelIndex))
            return;
        Data_SelectModel model = Model(chapterId, modelIndex);
        // Progress is the number of levels won, hence the index of the next one. In a mode of 10
        // levels with progress 3, winning level 3 gives progress 4 and selects 4; replaying level
        // 1 then selects 2 and leaves progress at 4; winning level 9 gives progress 10 and keeps 9
        // selected.
        byte next = (byte)(model.selectIndex + 1);
        if (next > model.progress)
            SetProgress(chapterId, modelIndex, next);
        // Moves only the position within the won mode, so another mode that the progress hook has
        // just selected stays selected.
        SetSelectIndex(chapterId, modelIndex, next >= model.length ? (byte)(model.length - 1) : next);
    }

    protected abstract byte GetChapterCount();

    protected abstract Data_Chapter CreatChapterData(int chapterId);

    /// <param name="progress">The level's index in its mode.</param>
    protected abstract Data_Level CreatLevelData(int chapterId, Type_ModelLevel type, byte progress);

    protected virtual void OnChapterActiveChange(int chapterId, bool active)
    {
    }

    protected virtual void OnModelActiveChange(int chapterId, Type_ModelLevel type, bool active)
    {
    }

    protected virtual void OnProgressChange(int chapterId, Type_ModelLevel type, byte progress)
    {
    }

    protected virtual void OnSelectIndexChange(int chapterId, Type_ModelLevel type, byte selectIndex)
    {
    }

    private bool Exists(int chapterId) => chapterId >= 1 && chapterId <= chapterCount;

    /// <summary>
    /// Returns a reference so that writes land in the array itself; the id must already have passed
    /// Exists.
    /// </summary>
    private ref Data_Chapter Chapter(int chapterId) => ref s_chapterArray[chapterId - 1];

    private ref Data_SelectModel Model(int chapterId, int modelIndex) => ref Chapter(chapterId).selectModelArray[modelIndex];
}
