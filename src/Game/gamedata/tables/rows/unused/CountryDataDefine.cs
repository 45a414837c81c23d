/*
 * Ties a numeric id to a country's code and name.
 */
namespace kalvo;

[Table(12)]
public sealed class CountryDataDefine
{
    public int id;
    public string CountryCode = "";
    public string CountyName = "";
}
