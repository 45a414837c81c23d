using kalvo;

public sealed partial class Global
{
    private const int FirstScaledAmount = 1_000_000;

    /// <summary>Whether the system's language is simplified Chinese.</summary>
    public static bool isCnVersion => App.System is { Language: "zh", Country: "CN" or "SG" };

    /// <summary>The text in the system's language, else in English. Empty when there is no such text.</summary>
    public static string GetLanguage(int id)
    {
        if (FindText(id) is not { } row)
            return "";
        return (InSystemLanguage(row) is { Length: > 0 } own ? own : row.en).Replace("\\n", "\n");
    }

    public static string GetLanguage(int id, string normalValue) => GetLanguage(id) is { Length: > 0 } text ? text : normalValue;

    public static string GetLanguage_zh(int id) => FindText(id)?.cnzh ?? "";

    /// <summary>From a million on, the amount is written in thousands, with the player's decimal separator. Never read back.</summary>
    public static string CurrencyScaleConversion(int count) =>
        count < FirstScaledAmount ? count.ToPlayerText() : $"{(count / 1000f).ToPlayerText()}K";

    private static LanguageDefine? FindText(int id) => id > 0 ? DataManager.Instance.csvData.GetLanguageByid(id) : null;

    private static string InSystemLanguage(LanguageDefine row) => App.System.Language switch
    {
        "zh" => App.System.Country is "TW" or "HK" or "MO" ? row.cntw : row.cnzh,
        "nl" => row.nl,
        "fi" => row.fi,
        "fr" => row.fr,
        "de" => row.de,
        "hu" => row.hu,
        "id" => row.idn,
        "it" => row.it,
        "ja" => row.jp,
        "ko" => row.kr,
        "no" or "nb" or "nn" => row.no,
        "pl" => row.pl,
        "pt" => row.pt,
        "ro" => row.ro,
        "ru" => row.ru,
        "sk" => row.sk,
        "es" => row.es,
        "sv" => row.se,
        "th" => row.th,
        "tr" => row.tr,
        "vi" => row.vi,
        _ => row.en,
    };
}
