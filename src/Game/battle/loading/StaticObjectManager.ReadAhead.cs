using Ridgeline.Engine.Audio;
using Ridgeline.Engine.Drawing;
using Ridgeline.Engine.Models;
using Effects = Mirta.GlobalConstans;
using Screens = Mirta.Ui.GlobalConstans;

public static partial class StaticObjectManager
{
    /// <summary>The handler and the pointer that guide a battle, from the shared package.</summary>
    private static readonly string[] GuideParts = ["GuideNPC", "GuideArrowBtn"];

    /// <summary>The effects of a shot and of a kill, pooled or made as they happen.</summary>
    private static readonly string[] ShotEffects =
    [
        Effects.FireMuzzleEffect, Effects.FireMuzzleEffect_01, Effects.BloodFog, Effects.BloodSpray,
        Effects.BloodBone, Effects.BloodGround, Effects.GroundBlood,
    ];

    /// <summary>
    /// Reads into the asset caches, behind the loading panel, what a battle first shows and plays: the drawings of its screens and
    /// of the settlement, the weapon's projectile and the effects of a shot and a kill with their models, and the sounds' settings.
    /// A frame of play that uses one for the first time then finds it read. Each group takes a frame of its own.
    /// </summary>
    private static IEnumerator<Wait> ReadAhead()
    {
        foreach (string art in BattleArt())
            Asset.Find<Art>(art);
        yield return Wait.Frame;

        string arrow = Tables.GetWeaponByid(WeaponInUse)?.ArrowTemplate ?? "";
        foreach (string name in ShotEffects.Append(EquipPath.pathGenerator[EquipType.Arrow].assetPath(arrow)).Where(name => name.Length > 0))
        {
            foreach (string model in Asset.Find<Template>(name)?.ModelNames ?? [])
                Asset.Find<Model>(model);
        }

        yield return Wait.Frame;
        foreach (string sound in Asset.Names<SoundClip>())
            Asset.Find<SoundClip>(sound);
    }

    /// <summary>The drawings of the battle's package and of the guides, with those of the shared parts they are built of.</summary>
    private static HashSet<string> BattleArt()
    {
        IEnumerable<PackageItem> battle = Asset.Find<WidgetPackage>(Screens.BattlePck)?.Items ?? [];
        Queue<PackageItem> toSee = new(battle.Concat(GuideParts.Select(part => CommonPart(part)).OfType<PackageItem>()));
        HashSet<PackageItem> seen = [.. toSee];
        HashSet<string> art = [];
        while (toSee.TryDequeue(out PackageItem? item))
        {
            art.UnionWith(item.ValuesOf("art"));
            foreach (string shared in item.ValuesOf("is"))
            {
                if (shared.StartsWith(Screens.CommonPck + "/", StringComparison.Ordinal)
                    && CommonPart(shared[(Screens.CommonPck.Length + 1)..]) is { } part && seen.Add(part))
                    toSee.Enqueue(part);
            }
        }

        return art;
    }

    private static PackageItem? CommonPart(string name) =>
        Asset.Find<WidgetPackage>(Screens.CommonPck)?.Items.FirstOrDefault(item => item.Name == name);
}
