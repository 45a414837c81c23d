/// <summary>
/// Answer of an OnDragEnd handler; DragProcessor receives and discards it.
/// </summary>
public enum MoveEndStatus { None, Loosing, Canceling }
