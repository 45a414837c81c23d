public sealed class Loading_Control
{
    /// <summary>The first runs once the screen has played in and the second when loading ends; then both are cleared.</summary>
    public struct Data
    {
        public Action? startAction;
        public Action? overAction;
    }
}
