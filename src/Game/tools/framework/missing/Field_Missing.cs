using Ridgeline.Engine.Models;

namespace Kx.Missing;

/// <summary>Puts the surface looks back on the field scenes that come from bundles.</summary>
public static class Field_Missing
{
    public static MissingFieldSuit[]? getMissing(string field_name) => (field_name.ToLowerInvariant() switch
    {
        "city" => new CityMissing(),
        "harbour" => new HarbourMissing(),
        "outpost" => new OutpostMissing(),
        "range" => new RangeMissing(),
        "yard" => new YardMissing(),
        "armoury" => new ArmouryMissing(),
        _ => (IField_Missing_Rebuild?)null,
    })?.getMissing();

    public static void MakeUp(string field_name)
    {
        foreach (MissingFieldSuit suit in getMissing(field_name) ?? [])
            Shaders.Apply(FindByPath(suit.GoInHierarchy)?.Get<ModelRenderer>(), suit.ShaderName);
    }

    /// <summary>An active object's name, then the names below it, separated by "/".</summary>
    public static SceneObject? FindByPath(string path)
    {
        string[] names = path.Split('/', 2);
        SceneObject? top = SceneObject.Find(names[0]);
        return names.Length == 1 ? top : top?.Transform.Find(names[1])?.SceneObject;
    }
}
