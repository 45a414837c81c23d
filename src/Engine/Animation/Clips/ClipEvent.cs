namespace Ridgeline.Engine.Animation;

/// <summary>Calls the method of that name on the components of the animated object, as the clip passes a time in seconds.</summary>
public sealed record ClipEvent(float Time, string Method, object? Argument = null) : IFromData<ClipEvent>
{
    public static ClipEvent FromData(DataNode node)
    {
        node.AllowOnly("at", "call", "text", "int", "float");
        object? argument = node.Find("text")?.Text ?? (object?)node.Find("int")?.As<int>() ?? node.Find("float")?.As<float>();
        return new(node["at"].As<float>(), node["call"].Text, argument);
    }
}
