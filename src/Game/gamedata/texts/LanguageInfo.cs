/// <summary>
/// Carries four rating texts as an immutable record, compared by value.
/// </summary>
public sealed record LanguageInfo(string giveHints, string inviteLanguage, string laterHints, string toEvaluate);
