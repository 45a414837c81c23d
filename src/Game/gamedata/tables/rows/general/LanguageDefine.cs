/*
 * Holds a row of table 26, with one text column per language. Each field starts as an empty
 * string, so a language that a stored row omits reads as empty, not null.
 */
namespace kalvo;

/// <summary>One text in every language. A backslash followed by "n" is a line break.</summary>
[Table(26)]
public sealed class LanguageDefine
{
    public int id;
    /// <summary>
    /// Column 1 of the text kind, so its tag is (6 &lt;&lt; 16) + 1 = 393217.
    /// </summary>
    public string cnzh = "";
    public string en = "";
    public string ar = "";
    public string pl = "";
    public string de = "";
    public string cntw = "";
    public string ru = "";
    public string kr = "";
    public string jp = "";
    public string fr = "";
    public string fil = "";
    public string fi = "";
    public string nl = "";
    public string ro = "";
    public string my = "";
    public string no = "";
    public string br = "";
    public string pt = "";
    public string se = "";
    public string sk = "";
    public string th = "";
    public string tr = "";
    public string es = "";
    public string hu = "";
    public string it = "";
    public string idn = "";
    public string vi = "";
}
