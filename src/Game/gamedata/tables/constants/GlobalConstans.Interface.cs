/*
 * Resource paths and timings of the panels, signs and interface effects. They are constants, so
 * reading one does not run the static initialisers of the class.
 */
namespace Mirta;

public static partial class GlobalConstans
{
    public const string SplashTemplatePath = "UnPack/LoadingPanel_EN";
    /// <summary>
    /// The _H paths name assets of their own, so a change to a panel that has both has to be made
    /// in each.
    /// </summary>
    public const string SplashTemplatePath_H = "UnPack/LoadingPanel_EN_H";
    public const string TipPurchase = "UnPack/TipPurchase";
    public const string TipPurchase_H = "UnPack/TipPurchase_H";
    public const string QuitPanel = "UnPack/Soilder/QuitPanel";
    /// <summary>
    /// The spelling of the folder and of the panel belongs to the path. Correcting it here alone
    /// would make the path name something else.
    /// </summary>
    public const string LeveLEnterInfoPath = "UnPack/Soilder/LeveLEnterInfo";
    public const string EnterLevelStarCell = "UnPack/Soilder/EnterLevelStarCell";
    public const string LevelStarRewardCell = "UnPack/Soilder/LevelStarRewardCell";
    public const string enemySign = "UnPack/Soilder/EnemySign";
    public const string GuideSignTopTemplate = "UI/Item/GuideSignTop";
    public const string GuideSignCenterTemplate = "UI/Item/GuideSignCenter";
    public const string UI_EFFECT_MainUI = "UIEffect/MainPigEffect";
    /// <summary>
    /// The next two paths begin with this one, so the three can be told apart only by the whole
    /// text.
    /// </summary>
    public const string UI_EFFECT_PlayerLevel = "UIEffect/RoleUpgradeEffect";
    public const string UI_EFFECT_PlayerLevel_Center = "UIEffect/RoleUpgradeEffectLarge";
    public const string UI_EFFECT_PlayerLevel_Spark = "UIEffect/RoleUpgradeEffectSparks";
    public const string noADTip = "PLEASE RETRY IT LATER";
    public const float noEvaluateBtnOffsetY = 100;
    public const float NoTouchGuideTime = 10;
    public const float guideHeight = 20;
    public const float LoadingMinShowTime = 4;
    public const float OnlineInterval = 5;
    public const float waitRewardADTime = 3;
    public const float interstitialAdSpace = 60;
    public const float DialogSpeed = 20;
    public const float FastDialogSpeed = 20;
}
