/// <summary>The game's public classes, held only while the core starts.</summary>
public static class iocContainer
{
    private static Type[] classes = [];

    public static void initialize() => classes = Array.FindAll(Ridgeline.GameAssembly.Code.GetExportedTypes(), type => type.IsClass);

    public static void deInitialize() => classes = [];

    public static List<Type> ScanForAnnotatedClasses(string usingNamespaces) =>
        [.. classes.Where(type => type.Namespace?.StartsWith(usingNamespaces, StringComparison.Ordinal) == true)];
}
