using Kx.Data;

namespace Kx.Network;

/// <summary>Numbers the requests of each action, so that the server can tell a repeat from a new one.</summary>
public sealed class HttpData_Completeness
{
    public const int MAX_NO = 9999;

    private readonly Dictionary<int, int> HttpDataNo;

    public HttpData_Completeness(LocalIOManager persist) => HttpDataMgr.load(persistManager = persist, out HttpDataNo);

    public LocalIOManager persistManager { get; }

    public int getHttpRequestNo(HttpRequest req) => HttpDataNo[req._act] = HttpDataNo.GetValueOrDefault(req._act, 1);

    public void incHttpRequestNo(HttpRequest req) => HttpDataNo[req._act] = (HttpDataNo.GetValueOrDefault(req._act) + 1) % MAX_NO;

    public void OnUnregister(object? state) => HttpDataNo.Clear();

    public void OnLogin(object? state)
    {
    }

    public void OnDayChanged(object? state)
    {
    }

    public void OnLevelChanged(object? state)
    {
    }
}
