/// <summary>
/// Wooden practice figure, set up by row and section and using the base hit and death results.
/// </summary>
public sealed class WoodenManAIController : AnimationPlayer
{
    public void Init(int rowNum, int sectionNum)
    {
    }
}
