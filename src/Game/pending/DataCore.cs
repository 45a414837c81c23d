/*
 * Data access layer: DataCore hands out network models by type, and an attribute on a model class
 * states where its data comes from.
 */
namespace Kx.Data;

public enum DataSource { FromNetwork, FromLocal, FromBoth }

[AttributeUsage(AttributeTargets.Class)]
public sealed class ModleAttribute : Attribute
{
    public DataSource type { get; set; }
}

public class IModelNetwork;

public sealed class DataCore
{
    /// <summary>
    /// The result is nullable even for a valid T, so callers must check it before use.
    /// </summary>
    public T? getNetworkProxy<T>() where T : IModelNetwork => null;
}
