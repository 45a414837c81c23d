public sealed class KxException : ApplicationException
{
    public const short INVALIDATE_ARGUMENT = 0;

    /// <summary>Indexed by the codes above.</summary>
    public static readonly IReadOnlyList<string> Exception_Message = ["invalidate argument"];

    public KxException()
    {
    }

    public KxException(string message) : base(message)
    {
    }

    public KxException(string message, Exception inner) : base(message, inner)
    {
    }

    /// <summary>There is no service to report to.</summary>
    public void report()
    {
    }
}
