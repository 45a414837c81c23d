using System.Collections.Concurrent;
using System.Reflection;

namespace Ridgeline.Engine.Scenes;

/// <summary>Calls a component's method by the name that a clip event or a message gives.</summary>
internal static class NamedMethods
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type Owner, string Name, Type? Argument), MethodInfo?> Known = new();

    public static bool TryCall(Component component, string name, object? argument)
    {
        if (Known.GetOrAdd((component.GetType(), name, argument?.GetType()), Find) is not { } method)
            return false;
        object?[] arguments = method.GetParameters().Length == 0 ? [] : [argument];
        Log.Guard(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        return true;
    }

    /// <summary>A method that takes the argument is preferred to one that takes nothing.</summary>
    private static MethodInfo? Find((Type Owner, string Name, Type? Argument) key)
    {
        List<MethodInfo> named = [];
        for (Type? type = key.Owner; type is not null; type = type.BaseType)
            named.AddRange(type.GetMethods(Declared).Where(method => method.Name == key.Name));
        return named.Find(method => method.GetParameters() is [var only] && only.ParameterType.IsAssignableFrom(key.Argument))
            ?? named.Find(method => method.GetParameters().Length == 0);
    }
}
