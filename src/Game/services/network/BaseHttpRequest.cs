/*
 * Holds the request number, which HttpRequest sends as its action.
 */
namespace Kx.Network;

public enum HttpRequestNo { Internal_Control = -1, Common_Http_Request = 1 }

public abstract class BaseHttpRequest(HttpRequestNo no)
{
    public HttpRequestNo _no => no;
}
