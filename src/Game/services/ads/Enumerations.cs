namespace kalvo;

public enum AdState { Nil, Request, Loaded, Shown, Hide, Failure, Close }

public enum InterstitialAdType { IN_BATTLE, LEVEL_BEGIN, LEVEL_END, APP_FOUCS }

/// <summary>The argument of "UI_OPEN" and "UI_CLOSE".</summary>
public enum UIEnum { Splash, Start, Level, Battle, Failure, Vectory, Store, AdReward }

/// <summary>Why a screen asked for a rewarded advertisement. The statistics send these names.</summary>
public enum RewardedAdType
{
    AD_2_Power,
    Diamond_Turntable,
    DoubleSettle,
    RewardMoney,
    RewardDiamond,
    WeaponHaggle1,
    WeaponHaggle2,
    WeaponHaggle3,
    ADMoney,
    ADDiamonds,
    TrialWeapon,
}
