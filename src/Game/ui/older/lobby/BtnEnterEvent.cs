/// <summary>Lets a button of the older lobby reach its enter button.</summary>
public sealed class BtnEnterEvent : Component
{
    public GameEnterCtrl gameEnterCtrl = null!;

    public void OnBtnEnter() => gameEnterCtrl.OnEnter();
}
