/*
 * Adds up elapsed time and is over once the sum reaches maxTime.
 */
namespace Mirta.WorkControl;

public sealed class TimerClass(float maxTime)
{
    private float s_currentTime;

    public float maxTime { get; set; } = maxTime;
    public bool IsTimerOver => maxTime <= s_currentTime;

    public void Update(float deltaTime) => s_currentTime += deltaTime;
}
