/// <summary>Counts frames over half seconds of real time.</summary>
public sealed class FrameCounter
{
    private const float fpsMeasurePeriod = 0.5f;

    private int m_FpsAccumulator;
    private float m_FpsNextPeriod = Clock.RealTime + fpsMeasurePeriod;
    private int m_CurrentFps;

    /// <summary>Gives the frames a second of the last whole period; 0 during the first.</summary>
    public int CountFrame()
    {
        m_FpsAccumulator++;
        if (Clock.RealTime > m_FpsNextPeriod)
            (m_CurrentFps, m_FpsAccumulator, m_FpsNextPeriod) =
                ((int)(m_FpsAccumulator / fpsMeasurePeriod), 0, m_FpsNextPeriod + fpsMeasurePeriod);
        return m_CurrentFps;
    }
}
