namespace kalvo;

/// <summary>A story message for the message bus.</summary>
[Table(41)]
public sealed class RouteMsgDefine
{
    public int ID;
    public string MsgName = "";
    public string MsgParam = "";

    /// <summary>Not 0: a delayed sending is dropped if the match was over when it was scheduled.</summary>
    public int StopMsg;
}
