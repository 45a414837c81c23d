/*
 * Indexes the exported, non-abstract types of the platform's code and of the engine by simple
 * name, and picks the one that fits the wanted base type.
 */
namespace Ridgeline.Engine.Assets;

/// <summary>Finds the class that content names, by its simple name or, where two share one, its full name.</summary>
internal sealed class TypeCatalogue : WorldService
{
    private readonly ILookup<string, Type> bySimpleName = World.Current.Platform.Code
        .Append(typeof(TypeCatalogue).Assembly)
        .Distinct()
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => !type.IsAbstract)
        .ToLookup(type => type.Name);

    public Type Find(string name, Type baseType, DataNode where)
    {
        Type[] fitting = [.. bySimpleName[name[(name.LastIndexOf('.') + 1)..]].Where(baseType.IsAssignableFrom)];
        // An exact full name wins even when several types fit. A dotted name that matches none is
        // refused, so "Old.Guard" never yields "New.Guard".
        return Array.Find(fitting, type => type.FullName == name) ?? fitting switch
        {
            [var only] when !name.Contains('.') => only,
            [_, _, ..] => throw where.Error($"'{name}' could be any of {string.Join(", ", fitting.Select(type => type.FullName))}"),
            _ => throw where.Error($"there is no {baseType.Name} class '{name}'"),
        };
    }
}
