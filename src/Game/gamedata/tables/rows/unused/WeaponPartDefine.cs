/*
 * Ties a part to a weapon through weaponID, with its muzzle position.
 */
namespace kalvo;

[Table(58)]
public sealed class WeaponPartDefine
{
    public int id;
    public int weaponID;
    public int partType;
    public List<float> muzzlePos = [];
    public int equipLevel;
    public string partObjectName = "";
}
