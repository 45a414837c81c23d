/// <summary>Fills its object's text element from the language table, then removes itself.</summary>
public sealed class AutoLanguageHandle : Component
{
    public int languageID = 60006;

    protected override void StartStep()
    {
        Require<CanvasText>().Text = Global.GetLanguage(languageID);
        Destroy();
    }
}
