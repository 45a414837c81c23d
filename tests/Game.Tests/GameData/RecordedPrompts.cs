/*
 * Records screens and toasts instead of showing them: Screens holds those opened and not yet
 * closed, while Toasts keeps the whole history.
 */
using static Mirta.Ui.GlobalConstans;

namespace Ridgeline.Tests.GameData;

/// <summary>Notes what would be put before the player.</summary>
public sealed class RecordedPrompts : Prompts
{
    public List<UITag> Screens { get; } = [];
    public List<int> Toasts { get; } = [];

    public override void Open(UITag screen) => Screens.Add(screen);

    public override void Close(UITag screen) => Screens.Remove(screen);

    public override void Toast(int textId) => Toasts.Add(textId);
}
