namespace kalvo;

/// <summary>The high half of a tag: what follows it in the table file.</summary>
public enum TableValueKind { Int = 1, Float = 5, Text = 6, Row = 10 }
