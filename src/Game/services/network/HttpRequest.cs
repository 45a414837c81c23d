namespace Kx.Network;

/// <summary>One call to the game server. An empty address means the client's base address.</summary>
public sealed class HttpRequest(HttpRequestNo no, int swVersion, string platform, string urladd) : BaseHttpRequest(no)
{
    public const string ACTION = "act";
    public const string DATA = "data";
    public const string ERRORCODE = "errorCode";
    public const string NO = "no";
    public const string VERSION = "v";
    public const string CRC = "crc";
    public const string UNIQUE_PLATFORM_ID = "upf";
    public const string RESOURCE_VERSION = "rv";
    public const string CACHE = "cache";

    private const int ResourceVersion = 1;

    private readonly Dictionary<string, string> _param = [];
    private string dataPart = "";

    public int _act => (int)_no;
    public int _Version => swVersion;
    public string _PlatformId => platform;
    public string _url => urladd;
    public BaseRequestParam? _paramMem { get; private set; }

    /// <summary>The data part without its brackets.</summary>
    public string paramToJson => dataPart is [_, .. var json, _] ? json : dataPart;

    /// <summary>False for a missing value. A key may be set only once.</summary>
    public bool setParameter(string paraKey, string? paravalue)
    {
        if (HttpUtil.UrlEncodeUnicode(paravalue) is not { } encoded)
            return false;
        _param.Add(paraKey, encoded);
        return true;
    }

    public void appendPara(BaseRequestParam reqParam)
    {
        _paramMem = reqParam;
        dataPart = $"[{reqParam.generatePara()}]";
        setParameter(DATA, dataPart);
    }

    public int RequestTypeToCache() => 0;

    /// <summary>The signed parameter text. The server takes the data part unencoded, as all that follows "data=".</summary>
    public string toJson(HttpData_Completeness? httpDataComm)
    {
        int number = httpDataComm?.getHttpRequestNo(this) ?? 1;
        string signature = HashHttpRequest.Sign(_act.ToText(), _Version.ToText(), dataPart, number.ToText(), _PlatformId);
        return $"{ACTION}={_act}&{NO}={number}&{VERSION}={_Version}&{CRC}={signature}&{UNIQUE_PLATFORM_ID}={_PlatformId}" +
            $"&{RESOURCE_VERSION}={ResourceVersion}&{CACHE}={RequestTypeToCache()}&{DATA}={dataPart}";
    }
}
