namespace kalvo;

public sealed class TargetController : Component;
