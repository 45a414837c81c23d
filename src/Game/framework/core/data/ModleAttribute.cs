namespace Kx.Data;

public enum DataSource { FromNetwork, FromLocal, FromBoth }

/// <summary>Marks a model class for the <see cref="DataCore"/>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ModleAttribute(DataSource type = DataSource.FromNetwork) : Attribute
{
    public DataSource type { get; set; } = type;
}
