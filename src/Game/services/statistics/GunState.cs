/// <summary>How the player's weapon measured up to a level. The statistics send these names.</summary>
public enum GunState { AttributeOK, AttributeNoEnough, NoMoney }
