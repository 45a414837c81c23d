/*
 * Describes a task through its type, content and condition with two parameters, its reward and
 * points, and its unlocking.
 */
namespace kalvo;

[Table(53)]
public sealed class TaskDefine
{
    public int ID;
    public int TaskType;
    public int TaskContent;
    public int TaskCondition;
    public int ConditionParam1;
    public int ConditionParam2;
    public int TaskReward;
    public int TaskPoint;
    public int UnlockTask;
    public int UnlockParam1;
}
