/*
 * Typed lookups of a configuration row by its id, one for each index named here. A lookup passes
 * its index, the id and the caller's fallback to Find, which gives the row, else the fallback,
 * else null; nothing is thrown for an unknown id. The indexes are filled by Add while Deserialize
 * reads the file, so a lookup before that finds nothing. Find also takes the name of the calling
 * method and writes it to TableLogger when the result is null and a target is attached, so the
 * method names are part of the log text.
 */
namespace kalvo;

public sealed partial class TableData
{
    /// <summary>
    /// The fallback is an argument, so the caller evaluates it even when the id is found. A second
    /// lookup passed as the fallback therefore always runs, and may log a miss of its own although
    /// the first one succeeds.
    /// </summary>
    public AnimalProfileDefine? GetAnimalProfileByID(int id, AnimalProfileDefine? fallback = null) =>
        Find(_AnimalProfileByID, id, fallback);

    /// <summary>
    /// Find infers its row type from the index, so naming the index of another table here does not
    /// compile, as the rows would not match the return type.
    /// </summary>
    public AnimHandItemDefine? GetAnimHandItemByID(int id, AnimHandItemDefine? fallback = null) => Find(_AnimHandItemByID, id, fallback);

    public AnimMopActionDefine? GetAnimMopActionByID(int id, AnimMopActionDefine? fallback = null) =>
        Find(_AnimMopActionByID, id, fallback);

    /// <summary>
    /// This index is apart from that of AnimMopAction. Add refuses a repeated id only within one
    /// table, so the same number may stand for a row in both.
    /// </summary>
    public AnimMopActionCrossDefine? GetAnimMopActionCrossByID(int id, AnimMopActionCrossDefine? fallback = null) =>
        Find(_AnimMopActionCrossByID, id, fallback);

    public AnimMovementDefine? GetAnimMovementByID(int id, AnimMovementDefine? fallback = null) => Find(_AnimMovementByID, id, fallback);

    public AnimNameToIndexDefine? GetAnimNameToIndexByID(int id, AnimNameToIndexDefine? fallback = null) =>
        Find(_AnimNameToIndexByID, id, fallback);

    /// <summary>
    /// No id is set aside to mean "no row": 0 and negative numbers are looked up like others, and
    /// count as a miss if the table lacks them.
    /// </summary>
    public BirdFlockDefine? GetBirdFlockByID(int id, BirdFlockDefine? fallback = null) => Find(_BirdFlockByID, id, fallback);

    public BirdInfoDefine? GetBirdInfoByID(int id, BirdInfoDefine? fallback = null) => Find(_BirdInfoByID, id, fallback);

    public BrainDefine? GetBrainByID(int id, BrainDefine? fallback = null) => Find(_BrainByID, id, fallback);

    /// <summary>
    /// The spelling of the name reaches the log as it stands, so renaming the method changes the
    /// text of its misses as well as its callers.
    /// </summary>
    public CameraAniamtion_LastFireDefine? GetCameraAniamtion_LastFireByID(int id, CameraAniamtion_LastFireDefine? fallback = null) =>
        Find(_CameraAniamtion_LastFireByID, id, fallback);

    public ChallengeDataDefine? GetChallengeDataByID(int id, ChallengeDataDefine? fallback = null) =>
        Find(_ChallengeDataByID, id, fallback);

    public ChapterDefine? GetChapterByID(int id, ChapterDefine? fallback = null) => Find(_ChapterByID, id, fallback);

    /// <summary>
    /// The lower-case ending is that of the id column, and Find cuts the last two letters of the
    /// name for its message. A miss on 7 reads "GetCountryDataByid failed, id: 7", where a name
    /// ending in "ID" gives "ID: 7".
    /// </summary>
    public CountryDataDefine? GetCountryDataByid(int id, CountryDataDefine? fallback = null) => Find(_CountryDataByid, id, fallback);

    public DeathAnimationDefine? GetDeathAnimationByID(int id, DeathAnimationDefine? fallback = null) =>
        Find(_DeathAnimationByID, id, fallback);

    public DungonInfoDefine? GetDungonInfoByID(int id, DungonInfoDefine? fallback = null) => Find(_DungonInfoByID, id, fallback);

    public DungonKindsDefine? GetDungonKindsByID(int id, DungonKindsDefine? fallback = null) => Find(_DungonKindsByID, id, fallback);

    public DungonMapDefine? GetDungonMapByID(int id, DungonMapDefine? fallback = null) => Find(_DungonMapByID, id, fallback);

    public EffectDefine? GetEffectByID(int id, EffectDefine? fallback = null) => Find(_EffectByID, id, fallback);

    public FieldDataDefine? GetFieldDataByID(int id, FieldDataDefine? fallback = null) => Find(_FieldDataByID, id, fallback);

    public FieldShapeDataDefine? GetFieldShapeDataByID(int id, FieldShapeDataDefine? fallback = null) =>
        Find(_FieldShapeDataByID, id, fallback);

    /// <summary>
    /// A fallback silences the log, since Find reports only when the final result is null. Leave it
    /// out where a missing row should be heard of.
    /// </summary>
    public GameConfigDefine? GetGameConfigByid(int id, GameConfigDefine? fallback = null) => Find(_GameConfigByid, id, fallback);

    public GameMateDefine? GetGameMateByID(int id, GameMateDefine? fallback = null) => Find(_GameMateByID, id, fallback);

    public GuideDefine? GetGuideByID(int id, GuideDefine? fallback = null) => Find(_GuideByID, id, fallback);

    public GuideEventDefine? GetGuideEventByID(int id, GuideEventDefine? fallback = null) => Find(_GuideEventByID, id, fallback);

    public GunAudioTypeDefine? GetGunAudioTypeByID(int id, GunAudioTypeDefine? fallback = null) => Find(_GunAudioTypeByID, id, fallback);

    public JointLimitDefine? GetJointLimitByID(int id, JointLimitDefine? fallback = null) => Find(_JointLimitByID, id, fallback);

    public LanguageDefine? GetLanguageByid(int id, LanguageDefine? fallback = null) => Find(_LanguageByid, id, fallback);

    /// <summary>
    /// There is no range check, so stepping past the last level ends in null, not in an exception.
    /// A caller that walks the levels by number can use that as its end, but must test for it
    /// before using the row.
    /// </summary>
    public LevelDefine? GetLevelByID(int id, LevelDefine? fallback = null) => Find(_LevelByID, id, fallback);

    public LevelAwardDefine? GetLevelAwardByID(int id, LevelAwardDefine? fallback = null) => Find(_LevelAwardByID, id, fallback);

    public LevelEventDefine? GetLevelEventByID(int id, LevelEventDefine? fallback = null) => Find(_LevelEventByID, id, fallback);

    public LobbySceneDefine? GetLobbySceneByID(int id, LobbySceneDefine? fallback = null) => Find(_LobbySceneByID, id, fallback);

    public MateEquipmentDefine? GetMateEquipmentByID(int id, MateEquipmentDefine? fallback = null) =>
        Find(_MateEquipmentByID, id, fallback);

    public MobileInfoDefine? GetMobileInfoByID(int id, MobileInfoDefine? fallback = null) => Find(_MobileInfoByID, id, fallback);

    public PlayerExpDefine? GetPlayerExpByID(int id, PlayerExpDefine? fallback = null) => Find(_PlayerExpByID, id, fallback);

    public RankingDataDefine? GetRankingDataByID(int id, RankingDataDefine? fallback = null) => Find(_RankingDataByID, id, fallback);

    public RankRobotDefine? GetRankRobotByid(int id, RankRobotDefine? fallback = null) => Find(_RankRobotByid, id, fallback);

    public RankRoundDefine? GetRankRoundByid(int id, RankRoundDefine? fallback = null) => Find(_RankRoundByid, id, fallback);

    public RewardDatasDefine? GetRewardDatasByID(int id, RewardDatasDefine? fallback = null) => Find(_RewardDatasByID, id, fallback);

    /// <summary>
    /// The row is the same object that Add put in the table's list, not a copy. A change to it
    /// would be seen by whoever reads the table by id or in file order, so treat it as read-only.
    /// </summary>
    public RoundTargetDefine? GetRoundTargetByID(int id, RoundTargetDefine? fallback = null) => Find(_RoundTargetByID, id, fallback);

    public RouteCarDefine? GetRouteCarByID(int id, RouteCarDefine? fallback = null) => Find(_RouteCarByID, id, fallback);

    public RouteMsgDefine? GetRouteMsgByID(int id, RouteMsgDefine? fallback = null) => Find(_RouteMsgByID, id, fallback);

    public RoutePathDefine? GetRoutePathByID(int id, RoutePathDefine? fallback = null) => Find(_RoutePathByID, id, fallback);

    public RoutePointDefine? GetRoutePointByID(int id, RoutePointDefine? fallback = null) => Find(_RoutePointByID, id, fallback);

    public SceneObjectDefine? GetSceneObjectByID(int id, SceneObjectDefine? fallback = null) => Find(_SceneObjectByID, id, fallback);

    public SerpentineDefine? GetSerpentineByID(int id, SerpentineDefine? fallback = null) => Find(_SerpentineByID, id, fallback);

    public SoilderTypeDataDefine? GetSoilderTypeDataByID(int id, SoilderTypeDataDefine? fallback = null) =>
        Find(_SoilderTypeDataByID, id, fallback);

    public StoryMovieCameraDefine? GetStoryMovieCameraByID(int id, StoryMovieCameraDefine? fallback = null) =>
        Find(_StoryMovieCameraByID, id, fallback);

    /// <summary>
    /// Rows belong to the TableData they were read into. DataManager.InitData puts a new TableData
    /// in csvData, so a row kept from before that call is still usable but is no longer the one
    /// that a lookup there returns.
    /// </summary>
    public TalentDefine? GetTalentByID(int id, TalentDefine? fallback = null) => Find(_TalentByID, id, fallback);

    public TalentNumDefine? GetTalentNumByID(int id, TalentNumDefine? fallback = null) => Find(_TalentNumByID, id, fallback);

    public TargetDataDefine? GetTargetDataByID(int id, TargetDataDefine? fallback = null) => Find(_TargetDataByID, id, fallback);

    /// <summary>
    /// The ids here are independent of those in TargetData, so an id must be kept together with the
    /// knowledge of which table it came from.
    /// </summary>
    public TargetDataWoodenManDefine? GetTargetDataWoodenManByID(int id, TargetDataWoodenManDefine? fallback = null) =>
        Find(_TargetDataWoodenManByID, id, fallback);

    public TargetEffectConfigureDefine? GetTargetEffectConfigureByID(int id, TargetEffectConfigureDefine? fallback = null) =>
        Find(_TargetEffectConfigureByID, id, fallback);

    public TaskDefine? GetTaskByID(int id, TaskDefine? fallback = null) => Find(_TaskByID, id, fallback);

    public TaskAwardDefine? GetTaskAwardByID(int id, TaskAwardDefine? fallback = null) => Find(_TaskAwardByID, id, fallback);

    public TreasureBoxDefine? GetTreasureBoxByid(int id, TreasureBoxDefine? fallback = null) => Find(_TreasureBoxByid, id, fallback);

    /// <summary>
    /// Weapon ids also stand as plain constants in the code, such as GlobalConstans.NormalGun,
    /// which is 11. Nothing checks at compile time that the table has such a row, so the result can
    /// be null for them too.
    /// </summary>
    public WeaponDefine? GetWeaponByid(int id, WeaponDefine? fallback = null) => Find(_WeaponByid, id, fallback);

    public WeaponFireAnimDefine? GetWeaponFireAnimByID(int id, WeaponFireAnimDefine? fallback = null) =>
        Find(_WeaponFireAnimByID, id, fallback);

    public WeaponPartDefine? GetWeaponPartByid(int id, WeaponPartDefine? fallback = null) => Find(_WeaponPartByid, id, fallback);

    /// <summary>
    /// Call Find straight from the public method, as here. The name is taken from the immediate
    /// caller, so a helper in between would put its own name, and its own last two letters, in the
    /// log.
    /// </summary>
    public WeaponPropertyDefine? GetWeaponPropertyByID(int id, WeaponPropertyDefine? fallback = null) =>
        Find(_WeaponPropertyByID, id, fallback);
}
