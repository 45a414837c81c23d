/// <summary>Values drawn in advance and handed out in a cycle.</summary>
public sealed class RandomGenerator
{
    private readonly List<float> m_listValues = [];
    private readonly NetRandom random = NetRandom.Shared;
    private int m_index;
    private int m_count;

    public void Init(int count)
    {
        m_count = count;
        m_listValues.Clear();
        while (m_listValues.Count < count)
            m_listValues.Add(random.NextFraction());
        if (m_index >= count)
            m_index = 0;
    }

    public void Clear()
    {
        m_listValues.Clear();
        m_index = 0;
    }

    /// <summary>From 0 to just below 1.</summary>
    public float GetValue()
    {
        float value = m_listValues[m_index];
        m_index = (m_index + 1) % m_count;
        return value;
    }

    public int GetRange(int min, int max) => Spread(GetValue(), min, max);

    public float GetRange(float min, float max) => min + GetValue() * (max - min);

    /// <summary>Reads the value at the index and leaves the cursor alone.</summary>
    public int GetRange(int index, int min, int max) => Spread(m_listValues[index % m_count], min, max);

    private static int Spread(float value, int min, int max) => min + (int)Math.Floor((double)value * (max - min));
}
