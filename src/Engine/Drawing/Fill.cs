namespace Ridgeline.Engine.Drawing;

/// <summary>The way a partly filled picture grows. The round ones start at the top.</summary>
public enum FillDirection { Right, Left, Down, Up, Clockwise, Anticlockwise }

/// <summary>How much of a picture shows, from 0 to 1.</summary>
public readonly record struct Fill(float Amount, FillDirection Direction = FillDirection.Right)
{
    public bool IsRound => Direction is FillDirection.Clockwise or FillDirection.Anticlockwise;

    /// <summary>The part of a rectangle that a straight fill covers.</summary>
    public Rect Of(Rect whole)
    {
        Vector2 part = whole.Size * Scalar.Clamp01(Amount);
        return Direction switch
        {
            FillDirection.Right => whole with { Width = part.X },
            FillDirection.Left => whole with { X = whole.Max.X - part.X, Width = part.X },
            FillDirection.Down => whole with { Height = part.Y },
            FillDirection.Up => whole with { Y = whole.Max.Y - part.Y, Height = part.Y },
            _ => whole,
        };
    }
}
