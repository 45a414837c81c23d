/// <summary>Picks one of several values by weight.</summary>
public sealed class WeightNum
{
    public List<float> Data { get; private set; } = [];
    public List<float> Weights { get; private set; } = [];
    public int Lenght { get; private set; }
    public float Total { get; private set; }

    /// <summary>Each weight counts without its fraction.</summary>
    public static int GetTotal(List<float> arr) => arr.Sum(weight => (int)weight);

    /// <summary>
    /// Keeps the caller's lists themselves but works out the count and total only here, so call it
    /// again after changing the weights. Data needs a value for every weight.
    /// </summary>
    public void InitData(List<float> datas, List<float> weights) =>
        (Data, Weights, Lenght, Total) = (datas, weights, weights.Count, GetTotal(weights));

    /// <summary>
    /// Walks the running sum until it reaches the draw. With weights 1 and 3 the total is 4; a draw
    /// of 2.5 passes 1, stops at 4 and gives Data[1].
    /// </summary>
    public float GetData()
    {
        float draw = Chance.Range(0f, Total);
        float reached = 0f;
        for (int index = 0; index < Lenght; index++)
        {
            reached += Weights[index];
            if (draw <= reached)
                return Data[index];
        }

        return Data[0];
    }
}
