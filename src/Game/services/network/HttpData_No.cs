using Kx.Data;

namespace Kx.Network;

public record struct HttpDataNoElement(int no, int act);

/// <summary>The request counters as they are stored.</summary>
public sealed class HttpData_No : DataObject
{
    public HttpDataNoElement[] httpNo = [];

    public override Relevant KindOfRelevant => Relevant.AccountRelevant;
    public override string localFileName => "htn.bin";
}
