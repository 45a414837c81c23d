/// <summary>Marks the award room of the practice map.</summary>
public sealed class AwardRoomManager : Component;
