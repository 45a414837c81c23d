namespace kalvo;

/// <summary>A server's JSON reply; any code but 0 is an error, which the data then describes.</summary>
public readonly record struct HttpResponse<T>(int ecode, T? data);
