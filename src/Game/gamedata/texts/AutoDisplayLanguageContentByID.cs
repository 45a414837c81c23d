/// <summary>Fills its object's text element from the language table; without an id the text stays as placed.</summary>
public sealed class AutoDisplayLanguageContentByID : Component
{
    public int mLanguageID;

    private CanvasText? mLanguageContent;

    protected override void CreateStep() => mLanguageContent = Get<CanvasText>();

    protected override void StartStep()
    {
        if (mLanguageID > 0 && mLanguageContent.IsAlive())
            mLanguageContent.Text = Global.GetLanguage(mLanguageID);
    }
}
