namespace Ridgeline.Desktop.Session;

/// <summary>Something that takes the window over while the game stands still, such as an advertisement.</summary>
public interface ISuspension : IOverlay
{
    bool IsOver { get; }

    /// <summary>Receives the input that the game does not.</summary>
    void Handle(WindowEvent happened);

    /// <summary>Takes the place of the game's frame.</summary>
    void Step(float realSeconds);

    /// <summary>Called once the game has been told that it is back in the foreground, before its next frame.</summary>
    void Resumed();
}
