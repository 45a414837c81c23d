/// <summary>
/// Loads and tears down a battle's field. Its mediator is fixed at construction, so another
/// mediator needs another manager.
/// </summary>
public sealed class FieldManager(ShootMediator mediator)
{
    public ShootMediator mediator { get; } = mediator;

    public void Destroy()
    {
    }

    public void LoadBG(kalvo.FieldDataDefine data, kalvo.FieldShapeDataDefine shape)
    {
    }
}
