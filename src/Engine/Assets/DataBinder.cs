/*
 * Turns a tree of DataNode into typed values by recursion. Convert picks the route by the target
 * type: a nullable unwraps, a cached reader handles simple values, enums, assets and types with
 * their own form, the constructor's delegate resolves scene objects, and the rest is built as a
 * dictionary, a sequence or an object. The last three call Convert again for their parts, ToObject
 * through Fill. A value that does not fit throws an error with the file and line of its node.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Ridgeline.Engine.Assets;

/// <summary>
/// Converts content into typed values: numbers, enums by name, vectors as lists (one number fills all axes), rotations as
/// Euler angles, colours as hexadecimal, assets by name, scene objects by path, collections, and any other class by its
/// public fields and properties, whose first letter may be written in either case. An abstract class is written
/// <c>{type: Subclass, ...}</c>.
/// </summary>
public sealed class DataBinder(Func<DataNode, Type, object>? findInScene = null)
{
    /// <summary>
    /// Shared by all binders, so a reader must not depend on findInScene. A null entry records that
    /// the type has no reader, which spares ReaderFor a second search by reflection.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Func<DataNode, object?>?> Readers = new()
    {
        [typeof(string)] = static node => node.Text,
        [typeof(DataNode)] = static node => node,
        [typeof(Vector2)] = static node => new Vector2(Floats(node, 2)),
        [typeof(Vector3)] = static node => new Vector3(Floats(node, 3)),
        [typeof(Vector4)] = static node => new Vector4(Floats(node, 4)),
        [typeof(Quaternion)] = static node => Quaternion.FromEuler(new(Floats(node, 3))),
        [typeof(Rect)] = static node => Floats(node, 4) is var side ? new Rect(side[0], side[1], side[2], side[3]) : default,
        [typeof(Colour)] = static node =>
            Colour.TryParse(node.Text, out Colour colour) ? colour : throw node.Error($"'{node.Text}' is not a colour such as FFB020"),
    };

    private static readonly ConcurrentDictionary<(Type, string), MemberInfo?> Members = new();

    public static DataBinder Plain { get; } = new();

    public object? Convert(DataNode node, Type type)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return node.IsEmpty ? null : Convert(node, underlying);
        // Readers must come before the test for IEnumerable, because string is itself a sequence
        // of characters.
        if (Readers.GetOrAdd(type, ReaderFor) is { } read)
            return read(node);
        if (type.IsSubclassOf(typeof(Destructible)))
            return node.IsEmpty ? null : (findInScene ?? throw node.Error("no scene object can be named here"))(node, type);
        // Two type arguments mark a dictionary. ToSequence would look only at the first of them,
        // so this has to be asked earlier.
        if (type.IsGenericType && type.GenericTypeArguments is [var key, var value] && type.IsAssignableTo(typeof(IEnumerable)))
            return ToDictionary(node, key, value);
        return type.IsAssignableTo(typeof(IEnumerable)) ? ToSequence(node, type) : ToObject(node, type);
    }

    /// <summary>Sets the members that the node names and leaves the others as they are.</summary>
    public void Fill(object target, DataNode fields)
    {
        foreach ((string name, DataNode value) in fields.Entries)
        {
            switch (Members.GetOrAdd((target.GetType(), name), FindMember))
            {
                case FieldInfo field:
                    field.SetValue(target, Convert(value, field.FieldType));
                    break;
                case PropertyInfo property:
                    // DoNotWrapExceptions lets an error thrown by a setter arrive as itself, not
                    // inside a TargetInvocationException.
                    property.SetValue(target, Convert(value, property.PropertyType), BindingFlags.DoNotWrapExceptions, null, null, null);
                    break;
                default:
                    throw value.Error($"{target.GetType().Name} has no field '{name}'");
            }
        }
    }

    /// <summary>
    /// The search ignores case, then all letters after the first must match exactly: "maxSpeed"
    /// finds MaxSpeed, "maxspeed" does not. If both maxSpeed and MaxSpeed exist, MaxBy prefers the
    /// exact name, as true ranks above false. Properties without a public setter are passed over,
    /// and null means no match.
    /// </summary>
    private static MemberInfo? FindMember((Type Type, string Name) key) => key.Type
        .GetMember(key.Name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase)
        .Where(member => member.Name[1..] == key.Name[1..] && member is FieldInfo or PropertyInfo { SetMethod.IsPublic: true })
        .MaxBy(member => member.Name == key.Name);

    private static Func<DataNode, object?>? ReaderFor(Type type)
    {
        if (type.IsEnum)
            return node => ToEnum(node, type);
        if (type.IsPrimitive)
            return node => ToPrimitive(node, type);
        // The interface must be closed over the type itself. A class derived from an asset class
        // inherits IAsset of its base, so it does not count and is bound by its members.
        bool Implements(Type contract) =>
            type.GetInterfaces().Any(face => face.Name == contract.Name && face.GenericTypeArguments[0] == type);
        string? method = Implements(typeof(IFromData<>)) ? nameof(ToOwnForm) : Implements(typeof(IAsset<>)) ? nameof(ToAsset) : null;
        // Static abstract members can be called only through a type parameter, so the generic
        // method is closed over the type once and kept as a delegate.
        return method is null
            ? null
            : typeof(DataBinder).GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(type)
                .CreateDelegate<Func<DataNode, object?>>();
    }

    private static object? ToOwnForm<T>(DataNode node) where T : IFromData<T> => T.FromData(node);

    private static object? ToAsset<T>(DataNode node) where T : class, IAsset<T> =>
        node.IsEmpty ? null : Asset.Find<T>(node.Text) ?? throw node.Error($"there is no '{node.Text}' in {T.Folder}");

    private static object ToEnum(DataNode node, Type type) => Enum.TryParse(type, node.Text, ignoreCase: true, out object? value)
        ? value
        : throw node.Error($"'{node.Text}' is not one of {string.Join(", ", Enum.GetNames(type))}");

    private static object ToPrimitive(DataNode node, Type type)
    {
        try
        {
            // Parsing a float would take a comma as a thousands separator and read "1,5" as 15.
            // The question mark makes the text malformed, so it ends in the error below.
            return System.Convert.ChangeType(node.Text.Replace(',', '?'), type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw node.Error($"'{node.Text}' is not a value of type {type.Name}");
        }
    }

    private static float[] Floats(DataNode node, int count)
    {
        if (node.Kind == DataKind.Scalar)
            return [.. Enumerable.Repeat(node.As<float>(), count)];
        return node.Items.Count == count ? [.. node.Items.Select(item => item.As<float>())] : throw node.Error($"expected {count} numbers");
    }

    private object ToSequence(DataNode node, Type type)
    {
        Type element = type.GetElementType() ?? type.GenericTypeArguments[0];
        // A lone value or map counts as a list of one, so "a" gives a string array with one
        // element, while an empty node gives none.
        IReadOnlyList<DataNode> items = node.Kind == DataKind.List || node.IsEmpty ? node.Items : [node];
        Array array = Array.CreateInstance(element, items.Count);
        for (int index = 0; index < items.Count; index++)
            array.SetValue(Convert(items[index], element), index);
        // An array already serves for T[] or IReadOnlyList<T>; a List<T> is constructed from it.
        // The brackets pass the array as one argument, as a string[] handed over bare would be
        // taken for the argument list itself.
        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, [array])!;
    }

    private IDictionary ToDictionary(DataNode node, Type keyType, Type valueType)
    {
        IDictionary dictionary = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyType, valueType))!;
        // Keys pass through Convert too, so they may be enums or numbers, and borrow the value's
        // file and line for errors. Of two equal keys the later wins.
        foreach ((string key, DataNode value) in node.Entries)
            dictionary[Convert(DataNode.Scalar(value.File, value.Line, key), keyType)!] = Convert(value, valueType);
        return dictionary;
    }

    private object ToObject(DataNode node, Type type)
    {
        if (type.IsAbstract)
        {
            // A bare name is short for a map with nothing but a type. In a full map "type" is
            // removed after the lookup, since Fill would reject it as an unknown field.
            DataNode name = node.Kind == DataKind.Scalar ? node : node["type"];
            type = World.Current.Service<TypeCatalogue>().Find(name.Text, type, name);
            node = node.Kind == DataKind.Scalar ? DataNode.Map(node.File, node.Line, []) : node.Without("type");
        }

        object made = Activator.CreateInstance(type)!;
        Fill(made, node);
        return made;
    }
}
