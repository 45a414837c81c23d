/// <summary>Kept for the scenes that name it; it holds nothing.</summary>
public sealed class RedRecorder;
