/// <summary>Switches on the sky's ornament: its stars.</summary>
public sealed class FantasiticSkyBox : Component
{
    protected override void StartStep() => SceneObject.FindComponent<Atmosphere>()?.Stars = 1f;
}
