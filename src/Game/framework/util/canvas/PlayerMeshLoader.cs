/// <summary>Kept for the scenes that carry it; it does nothing.</summary>
public sealed class PlayerMeshLoader : Component;
