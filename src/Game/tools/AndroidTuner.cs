/// <summary>The hook for profiling load times on a phone. Nothing is measured.</summary>
public sealed class AndroidTuner
{
    public void Init()
    {
    }
}
