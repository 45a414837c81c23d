namespace Ridgeline.Engine.Canvases;

/// <summary>One line that takes what is typed after a press on it.</summary>
public sealed class CanvasInputField : CanvasControl
{
    /// <summary>Raised by typing, not by code.</summary>
    public event Action<string>? Changed;

    public string Text { get; set; } = "";
    public CanvasText? Label { get; set; }

    /// <summary>The only characters that can be typed; any, when it is empty.</summary>
    public string Accepts { get; set; } = "";

    protected override void LateFrameStep() => Label?.Text = CanvasInput.Current.Selected == SceneObject ? Text + "|" : Text;

    protected override void Handle(PointerEvent pointer)
    {
        if (pointer.Action != PointerAction.Selected)
            return;
        string typed = InputState.Current.Edit(Text);
        if (Accepts.Length > 0)
            typed = string.Concat(typed.Where(Accepts.Contains));
        if (typed == Text)
            return;
        Text = typed;
        Changed?.Invoke(Text);
    }
}
