namespace mirta;

/// <summary>A record of a table that <see cref="CSVHelper"/> keeps. Its public properties are the columns, the id first.</summary>
public abstract class CSVDataBase;
