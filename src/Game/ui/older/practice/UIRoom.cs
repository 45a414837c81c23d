/*
 * Switches the inRoom object on; LeaveRoom and SetRoomTypeInfo both end in that one step.
 */
using Ridgeline.Engine.Drawing;

/// <summary>One room on the practice map.</summary>
public sealed class UIRoom : Component
{
    public SceneObject inRoom = null!;
    public CanvasImage? roomType;
    public Art[] roomTypeSprites = [];

    public void LeaveRoom() => SetRoomTypeInfo();

    public void SetRoomTypeInfo() => inRoom.SetActive(true);
}
