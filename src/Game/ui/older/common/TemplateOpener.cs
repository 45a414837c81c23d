/// <summary>Makes the button on its object open a template, in place of the one that any opener opened last.</summary>
public sealed class TemplateOpener : Component
{
    private static SceneObject? opened;

    public Template Opens = null!;

    protected override void StartStep()
    {
        Require<CanvasText>().Text = Opens.Name;
        Require<CanvasText>().TakesPointer = true;
        Require<CanvasButton>().Clicked += () =>
        {
            opened.IfAlive()?.Destroy();
            opened = Opens.Instantiate();
        };
    }
}
