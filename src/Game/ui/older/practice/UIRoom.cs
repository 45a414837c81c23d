/// <summary>One room on the practice map.</summary>
public sealed class UIRoom : Component
{
    public SceneObject inRoom = null!;

    public void LeaveRoom() => SetRoomTypeInfo();

    public void SetRoomTypeInfo() => inRoom.SetActive(true);
}
