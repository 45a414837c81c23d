/// <summary>
/// The steps FSMManager calls on entering, leaving and updating a state.
/// </summary>
public interface IStateBase
{
    void OnEnter();

    void OnExit();

    void OnStay();
}
