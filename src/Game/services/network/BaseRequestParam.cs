namespace Kx.Network;

/// <summary>A request's parameters: by default, the JSON of the subclass's public fields.</summary>
public abstract class BaseRequestParam
{
    public virtual string generatePara() => Json.Write(this);
}
