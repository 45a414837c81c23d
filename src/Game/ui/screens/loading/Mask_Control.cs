using Mirta.Ui;

/// <summary>Covers every other screen while an advertisement or a retry is being prepared.</summary>
public sealed class Mask_Control : UiScreenController
{
    public override UILayer layer => UILayer.Tip;
}
