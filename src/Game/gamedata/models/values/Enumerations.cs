namespace Mirta.GameData;

// The numbers of these enumerations are stored in the player record and in the tables.

/// <summary>One <see cref="AD"/> credit is earned by watching a rewarded advertisement.</summary>
public enum Type_Currency { None, Money, Diamond, AD }

public enum Type_Reward { None, Currency, Weapon, Item, Experience }

public enum Type_Attribute { None = -1, Hurt, Speed, Range, Magazine, Reload, AttackRangeShow }

public enum Type_ModelLevel { Primary, Spec, Daily, Wanted, Multiple, Gift, Pistol }

public enum Type_Weapon { Sniper = 1, Shotgun, Assault, Pistol }

public enum Type_WeaponPart { None, Muzzle, Trigger, Scope, Magazine }

public enum Type_WeaponGetState { None, NotOwned, Own, Equipment }

public enum Type_Store;

public enum Type_StoreSale;

public enum Type_Nationality;
