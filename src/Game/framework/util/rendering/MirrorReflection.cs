/// <summary>Marks a mirror in a scene; it does nothing.</summary>
public sealed class MirrorReflection : Component;
