/*
 * Pairs an exchange and its two parameters with a progress number.
 */
namespace kalvo;

[Table(28)]
public sealed class LevelAwardDefine
{
    public int ID;
    public int ExchangeType;
    public int ExchangeParam1;
    public int ExchangeParam2;
    /// <summary>
    /// The new modifier marks the hiding of object.GetType as intended, which keeps the compiler
    /// from warning.
    /// </summary>
    public new int GetType;
    public int Progress;
}
