/*
 * Scans the types of the game's code by reflection for text constants and looks their ids up in
 * the tables. Misses go to Report instead of being thrown, so one run lists them all.
 */
using System.Reflection;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>Every text that the game's code names exists. Code names a text by a whole-number constant whose name ends in "Text".</summary>
public sealed class CodeTextsCheck : IContentCheck
{
    private const BindingFlags Constants = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public void Check(ContentContext context)
    {
        TableSet tables = TableSet.Of(context);
        // Without tables, every text constant would be reported as missing.
        if (tables.IsEmpty)
            return;
        foreach (FieldInfo field in context.Code.SelectMany(code => code.GetTypes()).SelectMany(type => type.GetFields(Constants)))
        {
            if (TextIdIn(field) is { } id && tables.Data.GetLanguageByid(id) is null)
                context.Report(new("content/texts", 1, $"{field.DeclaringType!.Name}.{field.Name} needs text {id} [{nameof(CodeTextsCheck)}]"));
        }
    }

    /// <summary>
    /// Only a const int qualifies; a static readonly field is not literal and is passed over.
    /// </summary>
    private static int? TextIdIn(FieldInfo field) =>
        field.IsLiteral && field.FieldType == typeof(int) && field.Name.EndsWith("Text", StringComparison.Ordinal)
            ? (int?)field.GetRawConstantValue()
            : null;
}
