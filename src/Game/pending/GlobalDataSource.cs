public sealed class GlobalDataSource : Mirta.SingleDataClass<GlobalDataSource>
{
    public bool IsInLevel { get; set; }
}
