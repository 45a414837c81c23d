/// <summary>
/// Battle mediator that passes its name and view object to the base; isMatch is static, so
/// mediators share it.
/// </summary>
public sealed class ShootMediator(string name, SceneObject viewObject) : Ridgeline.Engine.Facade.Mediator(name, viewObject)
{
    public static bool isMatch { get; set; }

    public void OnGameOver()
    {
    }
}
