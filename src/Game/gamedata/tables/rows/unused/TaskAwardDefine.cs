/*
 * Pairs an exchange and its points with two parameters.
 */
namespace kalvo;

[Table(54)]
public sealed class TaskAwardDefine
{
    public int ID;
    public int ExchangeType;
    public int ExchangePoint;
    public int ExchangeParam1;
    public int ExchangeParam2;
}
