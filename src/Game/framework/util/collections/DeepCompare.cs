/*
 * Compares two objects of the same runtime type through their readable public properties, found by
 * reflection. Compare tests each property value with Equals, while CompareEx passes values that
 * are not simple on to Compare, which looks at their own properties.
 */
using System.Reflection;

/// <summary>Equality by public properties.</summary>
public static class DeepCompare
{
    /// <summary>
    /// Two nulls are equal by reference; different types, or a single null, give false.
    /// </summary>
    public static bool Compare(object? obj, object? another, string ignoreProperty) => ReferenceEquals(obj, another)
        || SharedType(obj, another) is { } type && PropertiesOf(type)
            .Where(property => property.Name != ignoreProperty)
            .All(property => Equals(property.GetValue(obj), property.GetValue(another)));

    /// <summary>Goes one level deeper than <see cref="Compare"/>.</summary>
    public static bool CompareEx(object? obj, object? another)
    {
        // Nulls, differing types and value types are settled here: two nulls are equal, and value
        // types go by their own Equals.
        if (SharedType(obj, another) is not { IsValueType: false } type)
            return Equals(obj, another) && obj?.GetType() == another?.GetType();
        return ReferenceEquals(obj, another)
            || PropertiesOf(type).All(property => CompareValues(property.GetValue(obj), property.GetValue(another)));
    }

    /// <summary>Numbers and texts have no properties that tell them apart.</summary>
    private static bool CompareValues(object? value, object? other) =>
        value is not null && kalvo.Utils.IsSimpleType(value.GetType()) ? value.Equals(other) : Compare(value, other, "");

    private static Type? SharedType(object? obj, object? another) => obj?.GetType() == another?.GetType() ? obj?.GetType() : null;

    /// <summary>
    /// Indexers are left out because GetValue would need an index for them.
    /// </summary>
    private static IEnumerable<PropertyInfo> PropertiesOf(Type type) =>
        type.GetProperties().Where(property => property.CanRead && property.GetIndexParameters().Length == 0);
}
