using System.Runtime.InteropServices;

namespace Ridgeline.Desktop.Windowing;

/// <summary>
/// Holds off Ctrl+C, SIGTERM and a closed terminal, so that the game can quit in good order. A game that has not ended soon after
/// is ended at once, since a start can be busy for longer, and every file it writes is whole at any moment.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1.5);

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool hasArrived;
    private Timer? deadline;

    public QuitSignals() => registrations = [Catch(PosixSignal.SIGINT, 2), Catch(PosixSignal.SIGTERM, 15), Catch(PosixSignal.SIGHUP, 1)];

    public bool HasArrived => hasArrived;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    /// <summary>The exit code of a process ended by a signal is 128 and the signal's number.</summary>
    private PosixSignalRegistration Catch(PosixSignal signal, int number) => PosixSignalRegistration.Create(signal, context =>
    {
        hasArrived = context.Cancel = true;
        deadline ??= new(_ => Environment.Exit(128 + number), null, Patience, Timeout.InfiniteTimeSpan);
    });
}
