namespace com.velora;

/// <summary>A handle on a class beyond the bridge.</summary>
internal sealed class NativeClass(string name)
{
    public object? Call(string method, params object?[] arguments) => NativeLink.Current.Platform?.CallStatic(name, method, arguments);

    public object? Read(string field) => NativeLink.Current.Platform?.ReadStatic(name, field);
}
