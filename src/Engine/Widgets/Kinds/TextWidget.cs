/*
 * Draws a text from a layout that is made lazily. The first draw after a change fills in the
 * variables, tries smaller sizes until the result fits, and keeps that layout for later frames.
 * Settings that affect the measure go through Change, which drops the kept layout; SetVariable and
 * OnResized drop it themselves. Colour and VerticalAlign are read only while drawing, so they
 * leave it alone.
 */
using System.Text.RegularExpressions;
using Ridgeline.Engine.Drawing;

namespace Ridgeline.Engine.Widgets;

/// <summary>
/// The order counts: drawing takes half the numeric value (0, 1 or 2) as the share of the spare
/// height that goes above the text.
/// </summary>
public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>
/// A text, set smaller where it would not fit. <c>{name=default}</c> in it stands for a variable.
/// </summary>
public sealed partial class TextWidget : Widget
{
    private const float SmallestSize = 10f;

    private Dictionary<string, string>? variables;
    private TextLayout? layout;

    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>The text as the player reads it, with its variables filled in.</summary>
    public string ShownText => Variable.Replace(
        Text, match => variables?.GetValueOrDefault(match.Groups["name"].Value) ?? match.Groups["default"].Value);

    public Colour Colour { get; set; } = Colour.White;

    internal TextStyle Style { get; set => Change(ref field, value); } = new();
    internal bool Wraps { get; set => Change(ref field, value); }
    internal VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>Kept free at the left and right.</summary>
    internal float Padding { get; set => Change(ref field, value); }

    private float Room => Width - 2f * Padding;

    /// <summary>
    /// The default may be empty but cannot hold a closing brace. With {count=0} and no such
    /// variable, 0 is shown.
    /// </summary>
    [GeneratedRegex(@"\{(?<name>\w+)=(?<default>[^}]*)\}")]
    private static partial Regex Variable { get; }

    public TextWidget SetVariable(string name, string value)
    {
        (variables ??= [])[name] = value;
        layout = null;
        return this;
    }

    private protected override void OnResized(Vector2 growth)
    {
        base.OnResized(growth);
        layout = null;
    }

    private protected override void DrawContent(Painter painter)
    {
        if (Text.Length == 0)
            return;
        layout ??= LayOut(ShownText);
        float top = (Height - layout.Size.Y) * (int)VerticalAlign / 2f;
        layout.Draw(painter, new(Padding, top, Room, layout.Size.Y), Colour);
    }

    private TextLayout LayOut(string text)
    {
        // The floor is tested after a try, so if nothing fits, 12.5 goes through 11.5 and 10.5 and
        // ends at 9.5.
        for (TextStyle style = Style; ; style = style with { Size = style.Size - 1f })
        {
            TextLayout tried = new(text, style, Wraps ? Room : float.PositiveInfinity);
            // A single line only has to fit the width; its height is not held against it.
            bool fits = tried.Size.X <= Room && (tried.LineCount == 1 || tried.Size.Y <= Height);
            if (fits || style.Size <= SmallestSize)
                return tried;
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            layout = null;
        setting = value;
    }
}
