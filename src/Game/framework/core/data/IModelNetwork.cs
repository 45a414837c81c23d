namespace Kx.Data;

/// <summary>The base class of the model proxies.</summary>
public abstract class IModelNetwork;
