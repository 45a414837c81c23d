namespace Ridgeline.Engine.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger in one frame. Positions are pixels from the bottom left.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta, float DeltaSeconds)
{
    /// <summary>Set for a finger that only steers: widgets neither see it nor are found beneath it.</summary>
    public bool BypassesWidgets { get; init; }

    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
