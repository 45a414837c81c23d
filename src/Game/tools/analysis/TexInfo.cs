/// <summary>A texture that an effect draws with.</summary>
public sealed record TexInfo(string name, int width, int height, long bytes);
