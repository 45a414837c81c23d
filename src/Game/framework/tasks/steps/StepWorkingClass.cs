namespace Mirta.WorkControl;

/// <summary>Advances step sequences with the physics, and drops each for good once it is over or its condition fails.</summary>
public sealed class StepWorkingClass : SingleClass<StepWorkingClass>
{
    public float timeScale = 1f;
    public bool canWork = true;

    private readonly List<StepControllClass> s_stepControllClassList = [];

    public static StepWorkingClass? instance => Instance;

    public void AddStepControll(StepControllClass controller) => s_stepControllClassList.Add(controller);

    protected override void PhysicsStep()
    {
        if (!canWork)
            return;
        for (int index = 0; index < s_stepControllClassList.Count; index++)
        {
            StepControllClass controller = s_stepControllClassList[index];
            if (controller.workCondition?.Invoke() == true && !controller.Over)
                controller.Work(Clock.PhysicsDelta * timeScale);
            else
                s_stepControllClassList.RemoveAt(index--);
        }
    }
}
