/// <summary>Drew only in the editor, so it takes itself away.</summary>
public sealed class TestDrawGizmos : Component
{
    protected override void CreateStep() => Destroy();
}
