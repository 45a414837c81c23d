namespace kalvo;

/// <summary>An A/B group: the switches that are on in it, and its share of new installations.</summary>
public sealed record ContrastTestItem(int id, string name, List<int> metas, int percent);
