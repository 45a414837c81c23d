/// <summary>Places a template, kept across scenes, when the game runs with its debug switch.</summary>
public sealed class DebugOnly : Component
{
    public Template Shows = null!;

    protected override void CreateStep()
    {
        if (App.IsDebug)
            Shows.Instantiate().KeepAcrossScenes();
    }
}
