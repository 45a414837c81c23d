/// <summary>Plays the cries that a soldier's clips call for.</summary>
public sealed class SoldierVoice : Component
{
    public void Cry(string sound) => Mirta.AudioManager.PlayAudio(sound, SceneObject);
}
