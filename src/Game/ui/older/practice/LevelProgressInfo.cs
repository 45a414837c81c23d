using Ridgeline.Engine.Drawing;

/// <summary>The stages of a practice chapter as a row of marks. Its template places them; there is nothing to fill in.</summary>
public sealed class LevelProgressInfo : Component
{
    public Transform[] points = [];
    public Art? boss, gold;

    public void OnInit() { }

    public void FillInfo() { }

    protected override void StartStep() => OnInit();
}
