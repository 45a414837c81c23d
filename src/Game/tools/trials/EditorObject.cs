namespace NewEditWindow;

/// <summary>Marks an object for the editor's own windows.</summary>
public sealed class EditorObject : Component
{
    public int ID;
}
