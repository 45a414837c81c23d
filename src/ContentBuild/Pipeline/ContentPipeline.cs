/*
 * Finds the compilers and checks of this assembly by reflection and runs them over one shared
 * context. Compilers fill its output stage by stage, lowest first, and then the checks run over
 * that output one after another.
 */
namespace Ridgeline.ContentBuild;

public static class ContentPipeline
{
    public static IEnumerable<IContentCompiler> AllCompilers() => Every<IContentCompiler>();

    public static IEnumerable<IContentCheck> AllChecks() => Every<IContentCheck>();

    /// <summary>Stops after the first stage with errors, since later ones would only report their consequences.</summary>
    public static void Run(ContentContext context, IEnumerable<IContentCompiler> compilers, IEnumerable<IContentCheck> checks)
    {
        foreach (IGrouping<int, IContentCompiler> stage in compilers.GroupBy(compiler => compiler.Stage).OrderBy(group => group.Key))
        {
            Parallel.ForEach(stage, compiler => context.Try(() => compiler.Compile(context)));
            if (context.Errors.Count > 0)
                return;
        }

        // A content fault in one check does not stop the next, as Try records it.
        foreach (IContentCheck check in checks)
        {
            using HeadlessHost host = new(new() { Content = context.Output, Code = context.Code });
            context.Try(() => check.Check(context));
        }
    }

    /// <summary>
    /// Sorting by full name keeps the order of checks stable between runs. A type needs a public
    /// parameterless constructor to be created here.
    /// </summary>
    private static IEnumerable<T> Every<T>() => typeof(ContentPipeline).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
