/// <summary>Puts the floor that a burst of coins bounces on at ground level.</summary>
public sealed class GoldExplodController : Component
{
    public Transform goldCollison = null!;

    private Vector3 mPos;

    protected override void CreateStep() => mPos = goldCollison.Position;

    protected override void StartStep() => goldCollison.Position = mPos.Flat;
}
