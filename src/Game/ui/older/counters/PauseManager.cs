/// <summary>Makes the button on its object ask to quit the battle.</summary>
public sealed class PauseManager : Component
{
    public void QuitGame() => KxCore.AppFacade.Instance.SendNotification("quit");

    protected override void StartStep() => Require<CanvasButton>().Clicked += QuitGame;
}
