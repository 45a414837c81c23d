namespace com.velora;

/// <summary>The other side of the bridge: whatever holds the SDK's classes.</summary>
public interface INativePlatform
{
    /// <summary>What the game runs in; the SDK shows its advertisements there.</summary>
    object Activity { get; }

    /// <summary>The arguments are texts, numbers, maps from text to text, or the platform's own objects.</summary>
    object? CallStatic(string className, string method, object?[] arguments);

    object? ReadStatic(string className, string field);
}
