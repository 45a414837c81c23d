/*
 * Sets up a headless host with a listener and one sound source, posts the named events, runs the
 * host for the requested time and saves what the recorder caught. Problems logged by the host go
 * to the error stream and decide the exit code.
 */
using System.CommandLine;
using Ridgeline.Engine.Audio;

namespace Ridgeline.Playtest;

/// <summary>Plays sounds through the mixer into a WAV file, for whoever authors them.</summary>
internal static class ListenCommand
{
    private static readonly Argument<string[]> Names = new("name")
    {
        Description = "Sounds to play together.",
        Arity = ArgumentArity.OneOrMore,
    };

    private static readonly Option<float> Seconds = new("--seconds") { Description = "How long to record.", DefaultValueFactory = _ => 4f };
    private static readonly Option<float> Distance = new("--distance") { Description = "Metres from the listener to the sounds." };

    private static readonly Option<string> Out = new("--out")
    {
        Description = "The WAV file to write.",
        DefaultValueFactory = _ => "artifacts/sound.wav",
    };

    public static Command Create()
    {
        Command command = new("listen", "Records sounds into a WAV file; it needs no sound device.") { Names, Seconds, Distance, Out };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        using ContentPack content = ContentPack.OpenShipped();
        using HeadlessHost host = new(new() { Content = content });
        using SoundRecorder recorder = new();
        new SceneObject("Ears").Add<SoundListener>();
        // Without the distance option the value is 0, which puts the source at the origin.
        SceneObject source = new("Source") { Transform = { Position = Vector3.Forward * given.GetValue(Distance) } };
        // All events are posted before the host runs, so they start together. The name "Click"
        // would post "Play_Click".
        foreach (string name in given.GetRequiredValue(Names))
            SoundEvents.Post($"Play_{name}", source);
        host.Run(given.GetValue(Seconds));

        string file = Path.GetFullPath(given.GetRequiredValue(Out));
        recorder.Take().SaveAsWav(file);
        Console.WriteLine(file);
        // Read after the file is saved, so a run with problems still leaves a recording to listen
        // to, though it returns 1.
        IReadOnlyList<LogEntry> problems = host.TakeProblems();
        foreach (LogEntry problem in problems)
            Console.Error.WriteLine(problem.Message);
        return problems.Count == 0 ? 0 : 1;
    }
}
