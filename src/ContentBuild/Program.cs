/*
 * Runs the content build from the command line: reads the sources, compiles and checks them in
 * memory, and writes the pack only when no error was recorded. Main parses the arguments and
 * returns Build's result as the exit code, 0 for success and 1 for content errors.
 */
using System.CommandLine;

namespace Ridgeline.ContentBuild;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        Argument<string> sources = new("sources") { Description = "The content folder." };
        Argument<string> output = new("output") { Description = "The folder for the pack and the cache." };
        Argument<string> codeDigest = new("code-digest") { Description = "Changes whenever a compiler's code does." };
        RootCommand command = new("Compiles and checks the game's content.") { sources, output, codeDigest };
        command.SetAction(parsed =>
            Build(parsed.GetRequiredValue(sources), parsed.GetRequiredValue(output), parsed.GetRequiredValue(codeDigest)));
        return command.Parse(arguments).Invoke();
    }

    /// <summary>
    /// The vertex size joins the digest, so a code digest of ab12 and 32-byte vertices give
    /// ab12-32, and a new size makes cached results stale.
    /// </summary>
    private static int Build(string sources, string output, string codeDigest)
    {
        // Built models hold raw vertices, whose layout is the engine's and so escapes the digest of this program's code.
        string digest = $"{codeDigest}-{System.Runtime.CompilerServices.Unsafe.SizeOf<Vertex>()}";
        ContentContext context = new(SourceFile.AllIn(sources), new BuildCache(Path.Combine(output, "cache"), digest));
        ContentPipeline.Run(context, ContentPipeline.AllCompilers(), ContentPipeline.AllChecks());
        foreach (ContentException error in context.Errors)
            Console.Error.WriteLine(error.Message);
        // Returning before the write leaves any earlier pack as it was.
        if (context.Errors.Count > 0)
            return 1;
        ContentPack.Write(Path.Combine(output, ContentPack.FileName), context.Output);
        return 0;
    }
}
