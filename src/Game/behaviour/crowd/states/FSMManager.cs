/// <summary>A state machine whose states go by the order in which they were added.</summary>
public sealed class FSMManager
{
    private IStateBase?[] allState = [];
    private sbyte curStateCount = -1;

    public FSMManager(int stateCount) => OnInit(stateCount);

    /// <summary>-1 until a state is entered.</summary>
    public sbyte curStateIndex { get; private set; } = -1;

    public void OnInit(int stateCount) => allState = new IStateBase[stateCount];

    /// <summary>Ignored once the machine is full.</summary>
    public void AddState(IStateBase fsmState)
    {
        if (curStateCount < allState.Length - 1)
            allState[++curStateCount] = fsmState;
    }

    /// <summary>Changing to the current state leaves it and enters it again.</summary>
    public void ChangeState(sbyte index)
    {
        GetCurState()?.OnExit();
        SetDefaultState(index);
    }

    /// <summary>Enters a state without the exit step of the one before.</summary>
    public void SetDefaultState(sbyte index)
    {
        curStateIndex = index;
        GetCurState()?.OnEnter();
    }

    public void UpdateState() => GetCurState()?.OnStay();

    public IStateBase? GetStateByIndex(sbyte index) => allState[index];

    public IStateBase? GetCurState() => curStateIndex < 0 ? null : GetStateByIndex(curStateIndex);
}
