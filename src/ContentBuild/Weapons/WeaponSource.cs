/*
 * Turns each weapon source into an audio row, a property row for each attribute of its parts, and
 * the weapon's own row. ReadAll lays a file over its kind and hands the result to Expand. Expand
 * adds the property rows first, because the weapon's columns list their ids and its magazine size
 * is summed from their values.
 */
using kalvo;
using Mirta.GameData;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.ContentBuild.Weapons;

/// <summary>Expands the file of one weapon into its rows.</summary>
public static class WeaponSource
{
    public static void ReadAll(ContentContext context, RowScope scope)
    {
        Presets kinds = new(context, "weapons", "kinds");
        foreach (SourceFile file in context.Sources("weapons").Where(file => !kinds.Holds(file)))
            context.Try(() => Expand(kinds.Apply(file.Data, "kind"), scope));
    }

    private static void Expand(DataNode source, RowScope scope)
    {
        int id = source["id"].As<int>();
        scope.Add<GunAudioTypeDefine>(id, source.Find("sounds") ?? source.Emptied());
        // Parts, id and sounds are not passed on as columns; each part comes back below as a list
        // of property ids.
        DataNode columns = source.Without([.. Vocabulary.WeaponParts, "id", "sounds"]);
        foreach ((int index, string part) in Vocabulary.WeaponParts.Index())
        {
            if (source.Find(part) is { } properties)
                columns = columns.WithDefault(part + "Properties", properties.Holding(AddProperties(id, index + 1, properties, scope)));
        }

        WeaponDefine weapon = scope.Add<WeaponDefine>(id, columns);
        // Finds the property rows through the scope, so they must be added by now. The first
        // values are summed and the fraction dropped: 20 and 10.5 give 30. It only fills clip
        // sizes that the source leaves unset.
        int magazine = (int)scope.Data.AttributeOf(weapon, Type_Attribute.Magazine);
        if (!source.Sets<WeaponDefine>(nameof(WeaponDefine.clipCapcity)))
            weapon.clipCapcity = magazine;
        if (!source.Sets<WeaponDefine>(nameof(WeaponDefine.clip)))
            weapon.clip = magazine;
    }

    private static List<int> AddProperties(int weapon, int part, DataNode properties, RowScope scope) =>
        [.. properties.Entries.Select(property => AddProperty(weapon, part, property.Key, property.Value, scope))];

    /// <summary>
    /// The id packs weapon, part and attribute: weapon 12, part 2, type 3 gives 1223. The type
    /// comes from the attribute's place in the vocabulary, so reordering that list would change
    /// ids.
    /// </summary>
    private static int AddProperty(int weapon, int part, string attribute, DataNode written, RowScope scope)
    {
        int type = written.Holding(attribute).IndexAmong(Vocabulary.Attributes);
        // Anything but a map is shorthand for the values alone.
        DataNode source = written.Kind == DataKind.Map ? written : written.Under("values");

        // A map that is laid over a kind's single value keeps that value.
        source = source.Without(Inheritance.Key).WithDefault("values", source.Find(Inheritance.Key));
        // One zero for each value, so that default costs are as long as the values: three values
        // give 0, 0, 0.
        DataNode free = source.Holding(source.Each("values").Select(_ => 0));

        // Saved records keep upgrade levels by this id, so it follows from what the property is, not from where it is written.
        int id = weapon * 100 + part * 10 + type;
        scope.Add<WeaponPropertyDefine>(id, source
            .WithDefault(nameof(WeaponPropertyDefine.propertyType), source.Holding(type))
            .WithDefault("money", free)
            .WithDefault("diamonds", free));
        return id;
    }
}
