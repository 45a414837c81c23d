namespace Ridgeline.Engine.Immediate;

/// <summary>A developers' tool that describes its interface anew in every frame.</summary>
public abstract class GuiComponent : Component
{
    protected abstract void GuiStep(Gui gui);

    protected override void LateFrameStep() => GuiStep(Gui.Current);
}
