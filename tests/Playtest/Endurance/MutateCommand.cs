/*
 * Runs a seeded damage test over four kinds of file and gives the faults as text, an empty list
 * meaning success. One scratch folder and one Mutator serve the whole run. Each LoadTrial passes
 * through Try, which first proves that the sound file loads, then damages and loads it again and
 * again through Attempt, which turns exceptions and timeouts into fault text. The text " hung" in
 * a fault is also a signal: it ends the trial, and the trials after it.
 */
using System.CommandLine;
using kalvo;

namespace Ridgeline.Playtest.Endurance;

/// <summary>
/// Damages each file that the game reads from its data folder many times over, and loads every result through the game's own code:
/// each must load or be refused with a message, in time, without writing outside the data folder, and a record that loads must
/// come out within what the rules produce. Whole starts then try some of the damaged records, and hostile pay held in the
/// preferences.
/// </summary>
public static class MutateCommand
{
    /// <summary>
    /// The wait for a single load, not for a trial. A load that outlasts it is reported but not
    /// cancelled.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private static readonly Option<int> Count = new("--count")
    {
        Description = "Mutations of each file.",
        DefaultValueFactory = _ => 10000,
    };
    private static readonly Option<int> Seed = new("--seed") { Description = "The seed of the damage.", DefaultValueFactory = _ => 1 };
    /// <summary>
    /// The default of 100 holds for the command line only; Run called from code makes no whole
    /// starts unless it is asked to.
    /// </summary>
    private static readonly Option<int> Starts = new("--starts")
    {
        Description = "How many of the damaged records that load are then tried in a whole start of the game, in a process of its own; " +
            "with any, the starts with hostile held pay are tried too.",
        DefaultValueFactory = _ => 100,
    };

    public static Command Create()
    {
        Command command = new("mutate",
            "Loads damaged copies of the record, the preferences, the table file and the archive, and starts with hostile held pay.")
        {
            Count, Seed, Starts,
        };
        command.SetAction(given =>
            Run(given.GetValue(Count), given.GetValue(Seed), Console.Out, given.GetValue(Starts)).Count == 0 ? 0 : 1);
        return command;
    }

    /// <summary>Gives the faults: crashes, hangs, writes outside the folder and refusals without a message.</summary>
    public static IReadOnlyList<string> Run(int count, int seed, TextWriter diary, int starts = 0)
    {
        DirectoryInfo scratch = Directory.CreateTempSubdirectory("ridgeline-mutate-");
        List<string> faults = [];
        try
        {
            // The trials draw in turn from this one source, so the same seed, count and order
            // repeat the same damage. Another count, or a trial moved, changes what the later
            // trials get.
            Mutator mutator = new(new(seed));
            // Each load of this trial opens a HeadlessHost of its own, so the trial is finished
            // and disposed before the host that the other trials run beside is made.
            using (PreferencesTrial preferences = new(scratch.CreateSubdirectory("preferences")))
                faults.AddRange(Try(preferences, mutator, count, diary));

            using ContentPack content = ContentPack.OpenShipped();
            using HeadlessHost host = new(new()
            {
                DataFolder = scratch.CreateSubdirectory("game").FullName,
                Content = content,
                Code = [GameAssembly.Code],
            });
            TableData tables = TableArchive.Unpack(content);
            byte[] archive = content.Read($"{DeviceInfo.StreamingPath}/{Kx.Data.CopyOnInstall.ArchiveName}")!;
            RecordTrial records = new(host, tables);
            LoadTrial[] trials =
            [
                records, new TableTrial(tables, TableArchive.FileBytes(content)),
                new ArchiveTrial(scratch.CreateSubdirectory("archive"), archive),
            ];
            foreach (LoadTrial trial in trials)
            {
                using (trial)
                    faults.AddRange(Try(trial, mutator, count, diary));
                // A hung load is still running on its thread and may still be using the host, so
                // no further trial is begun beside it.
                if (faults.Any(fault => fault.Contains(" hung", StringComparison.Ordinal)))
                    break;
            }

            // The loop has disposed the records trial by now, so its Taken and Original must stay
            // readable after Dispose.
            faults.AddRange(WholeStarts.Try(records.Taken.Take(starts).ToList(), scratch.CreateSubdirectory("starts"), diary));
            if (starts > 0)
                faults.AddRange(HeldPayStarts.Try(kalvo.data.PlayerInfo.Parser.ParseFrom(records.Original), scratch.CreateSubdirectory("held"), diary));
        }
        finally
        {
            // The host and the content are disposed as the try block ends, before this runs, so
            // they are closed when their folder goes.
            scratch.Delete(recursive: true);
        }

        diary.WriteLine($"{faults.Count} faults");
        return faults;
    }

    /// <summary>The message of the problem that refused the file, or null when none was logged. Any other problem is a fault.</summary>
    public static string? Refusal(IReadOnlyList<LogEntry> problems, string refusedWith)
    {
        // The first problem without the expected words throws, which Attempt reports as a fault.
        // With "damaged" expected, a lone "file damaged" is returned as the refusal, while any
        // other entry beside it makes the load fail.
        foreach (LogEntry other in problems.Where(problem => !problem.Message.Contains(refusedWith, StringComparison.Ordinal)))
            throw new InvalidOperationException($"The load logged: {other.Level} {other.Message}");
        return problems.Count > 0 ? problems[0].Message : null;
    }

    private static List<string> Try(LoadTrial trial, Mutator mutator, int count, TextWriter diary)
    {
        List<string> faults = [];
        // The "is var" pattern matches whatever comes and only names the result. A fault or a
        // refusal of the sound file ends the trial with one fault, since refusals of damaged
        // copies would then prove nothing.
        if (Attempt(trial, trial.Original) is var undamaged && (undamaged.Fault ?? undamaged.Refusal) is { } broken)
        {
            diary.WriteLine($"{trial.Name}: FAULT the undamaged file is not taken: {broken}");
            return [$"{trial.Name}: the undamaged file is not taken: {broken}"];
        }

        int loaded = 0, refused = 0;
        Dictionary<string, int> reasons = [];
        for (int mutation = 1; mutation <= count; mutation++)
        {
            byte[] bytes = trial.Mutate(mutator);
            (string? refusal, string? fault) = Attempt(trial, bytes);
            if (fault is not null)
            {
                faults.Add($"{trial.Name} mutation {mutation}: {fault}");
                // The bytes are printed so that a fault can be replayed. Refusals without a
                // message count towards the five as well, so fewer may be printed, but the
                // returned list holds them all.
                if (faults.Count <= 5)
                    diary.WriteLine($"{trial.Name} mutation {mutation}: FAULT {fault}\n  bytes: {Convert.ToBase64String(bytes)}");
                if (fault.Contains(" hung", StringComparison.Ordinal))
                    break;
            }
            else if (refusal is null)
                loaded++;
            else if (refusal.Trim().Length == 0)
                faults.Add($"{trial.Name} mutation {mutation}: refused without a message");
            else
            {
                refused++;
                // Numbers and paths become "…", so "file /tmp/a at 12" and "file /tmp/b at 340"
                // are both counted as "file … at …".
                string reason = Reason(refusal);
                reasons[reason] = reasons.GetValueOrDefault(reason) + 1;
            }
        }

        diary.WriteLine($"{trial.Name}: {count} mutations, {loaded} loaded, {refused} refused, {faults.Count} faults");
        foreach ((string reason, int times) in reasons.OrderByDescending(reason => reason.Value).Take(4))
            diary.WriteLine($"  {times} times: {reason}");
        return faults;
    }

    /// <summary>
    /// The load gets a thread of its own, so that this one can stop waiting for it. At most one
    /// half of the result is set; both are null when the file was taken.
    /// </summary>
    private static (string? Refusal, string? Fault) Attempt(LoadTrial trial, byte[] bytes)
    {
        Task<string?> load = Task.Factory.StartNew(() => trial.Load(bytes), TaskCreationOptions.LongRunning);
        try
        {
            // Wait gives false on a timeout and throws when the load threw. The word "hung" here
            // is what Try and Run search for, so the three must change together.
            return load.Wait(Patience) ? (load.Result, null) : (null, $"the load hung for more than {Patience.TotalSeconds} s");
        }
        catch (AggregateException failure)
        {
            // Wait wraps what the load threw; the inner exception and its first stack line tell
            // where it failed.
            Exception inner = failure.InnerException!;
            return (null, $"{inner.GetType().Name}: {inner.Message} {inner.StackTrace?.Split('\n').FirstOrDefault()?.Trim()}");
        }
    }

    /// <summary>The message with its numbers and paths left out, so that like refusals are counted together.</summary>
    private static string Reason(string refusal) =>
        System.Text.RegularExpressions.Regex.Replace(refusal, @"/\S+|\d+", "…");
}
