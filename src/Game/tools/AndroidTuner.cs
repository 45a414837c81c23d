/// <summary>The hooks for profiling load times on a phone. Nothing is measured.</summary>
public sealed class AndroidTuner
{
    public void Init()
    {
    }

    public void StartRecordLoadSceneTime()
    {
    }

    public void StartRecordLoadResTime()
    {
    }

    public void StopRecordTime()
    {
    }
}
