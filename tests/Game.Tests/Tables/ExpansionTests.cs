/*
 * Checks how the campaign's source texts are expanded into the game's table rows. Building
 * SmallCampaign and unpacking the archive gives the tables, and the tests follow ids from row to
 * row: level to field and shape, wave to targets and routes, route to points and messages. Since
 * many ids are handed out by the build, they are looked up and not written down, and the small
 * helpers at the end do those lookups. The last test compares archives byte by byte.
 */
using System.Globalization;
using System.IO.Compression;
using kalvo;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.Tests.Tables;

public sealed class ExpansionTests
{
    /// <summary>
    /// Goes through the packed archive and not the compiler's own objects, so packing and unpacking
    /// are tested along the way.
    /// </summary>
    private readonly TableData tables = Playtest.TableArchive.Unpack(TestTables.Build(SmallCampaign.Sources));

    private LevelDefine Level => tables.GetLevelByID(1)!;
    /// <summary>
    /// Found by wave and place in the wave, because their own ids come from the build.
    /// </summary>
    private TargetDataDefine Guard => Target(100, 0);
    private TargetDataDefine Cook => Target(100, 1);
    private TargetDataDefine Boss => Target(101, 0);

    [Fact]
    public void ALevelBecomesItsRowItsFieldAndAPlaceInItsChapter()
    {
        Assert.Equal([1], tables.GetChapterByID(1)!.PrimaryLevelIDs);
        Assert.Equal((10f, 2, 1, 1f, 500), (Level.posY, Level.MaxWave, Level.UseEnergy, Level.hpCoefficient, Level.RewardMoney));
        Assert.Equal(("Payday", "Waste nothing"), (Text(Level.LevelTitle), Text(Level.StarConditionInfo3)));
        Assert.Equal((8, 3, 6), (Level.StarCondition1, Level.StarCondition2, Level.StarCondition3));
        // The first goal names its victim by id, so the reference to the boss must have been
        // turned into the id of his row.
        Assert.Equal([[1, Boss.ID], [2, 1], [3]], [Level.StarConditionParam1, Level.StarConditionParam2, Level.StarConditionParam3]);
        // Three parallel lists, joined by position into type, value and the value without entry.
        Assert.Equal([(0, 90f, 50f), (2, 4f, 0f)], Level.AttributeTypeData.Zip(Level.AttributeValueData, Level.NoEntryAttributeValueData));
        Assert.Equal(["30.5,0,70"], Level.escapePointList);

        FieldShapeDataDefine shape = tables.GetFieldShapeDataByID(tables.GetFieldDataByID(1)!.FieldShapeID)!;
        Assert.Equal("Yard", shape.ResourceName);
        Assert.Equal([-10, 30, -40, 40], [.. shape.HumanHorizontalFreeArea, .. shape.HumanVerticalFreeArea]);
    }

    [Fact]
    public void TargetsStartFromTheirKindAndGetRoutesOfTheirOwn()
    {
        Assert.Equal((1, 0, 250, "the boss"), (Guard.IsRealTarget, Cook.IsRealTarget, Boss.Life, Text(Boss.Describe)));
        Assert.Equal([0, 180, 0, 1.5f, 1.5f, 1.5f], [.. Boss.Rotation, .. Boss.SelfScale]);
        BrainDefine brain = tables.GetBrainByID(Guard.BrainID)!;
        // The guard patrols while the boss does not, so a change to one man's brain must not show
        // in the other's.
        Assert.Equal((1, 1.25f, 0), (brain.IsPatrol, brain.WalkSpeed, tables.GetBrainByID(Boss.BrainID)!.IsPatrol));

        RoundTargetDefine wave = tables.GetRoundTargetByID(100)!;
        int round = Assert.Single(wave.TargetRouteIDs);
        // A man finds his route by matching types, not by its id, so the two numbers must agree.
        Assert.Equal(Guard.RouteType, tables.GetRoutePathByID(round)!.MatchType);
        Assert.Equal([(-6f, 2f, 0), (6f, 0f, 2)], Points(round).Select(point => (point.PointPos[0], point.WaitTime, point.MoveType)));
        // The friend was given a single point with a wait of -1, so he stays where he is.
        Assert.Equal(-1, Assert.Single(Points(Assert.Single(wave.FriendRouteIDs))).WaitTime);

        RoutePointDefine end = Points(round)[1];
        // One message can serve several targets: ids and values are each joined by # in the same
        // order, here one false for each of two men.
        Assert.Equal([$"MovieTargetAnimation {Cook.ID}|wave", $"MovieTargetActive {Cook.ID}#{Guard.ID}|false#false"],
            end.MsgID.Select(Message));
        // Delays stand beside the messages by position: the first goes out at once, the second
        // after 1.5 seconds.
        Assert.Equal([0, 1.5f], end.MsgDelayTime);
    }

    [Fact]
    public void WalksAndCarsGetTheirRoutes()
    {
        RoutePointDefine step = Assert.Single(Points(tables.GetRoundTargetByID(101)!.PlayerRouteID));
        Assert.Equal((2f, 2f, 1, 10f), (step.PlayerMoveTime, step.PlayerRotateTime, step.PlayerRotateType, step.PlayerRotateAngle[1]));

        RouteCarDefine cars = tables.GetRouteCarByID(Assert.Single(Level.CarRoutes))!;
        Assert.Equal(4, Points(cars.ID).Length);
        // Each car's start is paired with the index of the route point it makes for next.
        Assert.Equal([("1,0,9", 1), ("3,0,9", 3)], cars.CarPos.Zip(cars.NextPointIndexs));
    }

    [Fact]
    public void OnlyTriggeredEventsAreListedAndSeveralActionsMakeAGroup()
    {
        Assert.Equal(2, Level.LevelEvents.Count);
        (LevelEventDefine panic, LevelEventDefine entry) = (Event(Level.LevelEvents[0]), Event(Level.LevelEvents[1]));

        Assert.Equal((7, $"{Guard.ID}", 5), (panic.TrigerCondition, panic.TrigerParam, panic.DoingType));
        // The parameters of the panic event are ids of further events. These have rows of their
        // own but are missing from LevelEvents, which lists just the two that have a trigger.
        LevelEventDefine[] members = [.. panic.DoingParam.Select(Numbers.ParseInt).Select(Event)];
        Assert.Equal([4, 5], members.Select(member => member.DoingType));
        // The cell packs a message id and its delay as "id#seconds".
        string[] sending = Assert.Single(members[0].DoingParam).Split('#');
        Assert.Equal(($"MovieTargetFlee {Cook.ID}", "0.5"), (Message(Numbers.ParseInt(sending[0])), sending[1]));

        Assert.Equal((4, "1", 3, 1, 2.5f), (entry.TrigerCondition, entry.TrigerParam, entry.DoingType, entry.HideUI, entry.EventDuring));
        StoryMovieCameraDefine camera = tables.GetStoryMovieCameraByID(Numbers.ParseInt(Assert.Single(entry.DoingParam)))!;
        // The angles are rounded first, as they come out of the calculation slightly off 45 and
        // 90.
        Assert.Equal([0, 10, 0, 45, 90, 0], [.. camera.EndPos, .. camera.EndRotate.Select(angle => MathF.Round(angle))]);
    }

    [Fact]
    public void AWeaponBecomesRowsWhoseIdsSavedRecordsCanRelyOn()
    {
        WeaponDefine weapon = tables.GetWeaponByid(17)!;

        Assert.Equal((1, 1, 8), (weapon.weaponType, weapon.isCommon, weapon.clipCapcity));
        // Property ids are built on the weapon's own, 17 giving 17xx, so they do not shift when
        // other weapons are added. The lists keep their own order: 1721 stands before 1720.
        Assert.Equal([1710, 1721, 1720, 1744, 1743],
            [.. weapon.muzzleProperties, .. weapon.triggerProperties, .. weapon.magazineProperties]);
        WeaponPropertyDefine hurt = tables.GetWeaponPropertyByID(1710)!;
        // Costs stand beside the value by position: 50 coins next to 100, and nothing next to the
        // last value, 120.
        Assert.Equal([(100f, 50, 0), (120f, 0, 0)], hurt.ValueList.Zip(hurt.CostCoinList, hurt.CostDiamondList));
    }

    [Fact]
    public void TextsKeepTheirLanguagesAndLineBreaks() =>
        Assert.Equal((@"Two\nlines", "Zwölf"), (Text(3000), tables.GetLanguageByid(3000)!.de));

    [Fact]
    public void TheArchiveDependsOnNeitherLocaleNorOrderNorTime()
    {
        // Built before the culture changes, as the reference for the second build.
        byte[] usual = TestTables.Build(SmallCampaign.Sources).Read(TableCompiler.ArchivePath)!;
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };

        // Sources come in reverse and numbers would print differently, yet the bytes must be the
        // same.
        Assert.Equal(usual, TestTables.Build([.. SmallCampaign.Sources.Reverse()]).Read(TableCompiler.ArchivePath));
        using ZipArchive archive = new(new MemoryStream(usual));
        // A fixed year in the entry keeps the time of the build out of the bytes.
        Assert.Equal(2000, Assert.Single(archive.Entries).LastWriteTime.Year);
    }

    private TargetDataDefine Target(int wave, int index) => tables.GetTargetDataByID(tables.GetRoundTargetByID(wave)!.TargetIDs[index])!;

    private RoutePointDefine[] Points(int route) =>
        [.. tables.GetRoutePathByID(route)!.PointIDs.Select(id => tables.GetRoutePointByID(id)!)];

    private LevelEventDefine Event(int id) => tables.GetLevelEventByID(id)!;

    private string Message(int id) => $"{tables.GetRouteMsgByID(id)!.MsgName} {tables.GetRouteMsgByID(id)!.MsgParam}";

    private string Text(int id) => tables.GetLanguageByid(id)!.en;
}
