/// <summary>
/// Carries thirteen texts; all are strings, so arguments in the wrong order still compile and show
/// up only on screen.
/// </summary>
public sealed record LanguageInfoNewVersion(
    string giveHints,
    string inviteLanguage,
    string laterHints,
    string toEvaluate,
    string goStore,
    string rateOnStore,
    string acknowledgments,
    string congratulation,
    string equip,
    string watchingVideo,
    string adsPreparing,
    string watchVideoGetAdvancedWeapons,
    string watchingVideoRewards);
