/// <summary>
/// Carries what a reward popup displays; Data is a struct, so assigning it copies the fields.
/// </summary>
public sealed class CommonReward_Control
{
    public struct Data
    {
        public string name;
        public string iconPath;
        public int number;
    }
}
