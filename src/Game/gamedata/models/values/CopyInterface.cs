namespace Mirta.GameData.Tool;

public interface CopyInterface<out T>
{
    /// <summary>The copy shares no array with its original.</summary>
    T Copy();
}
