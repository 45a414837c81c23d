namespace Mirta.WorkControl;

/// <summary>Runs steps one after another; the next begins on the call after the last has ended.</summary>
public sealed class StepControllClass(Step[] stepArray, StepControllClass.InspectFuction? workCondition)
{
    private readonly Step[] s_stepArray = stepArray;
    private int s_index;

    public delegate bool InspectFuction();

    public InspectFuction? workCondition { get; set; } = workCondition;
    public bool needStop { get; set; }
    public bool Over => needStop || s_index >= s_stepArray.Length;

    public void Work(float deltaTime)
    {
        if (Over)
            return;
        Step step = s_stepArray[s_index];
        step.Work(deltaTime);
        if (!step.CanEnd())
            return;
        step.End();
        s_index++;
    }
}
