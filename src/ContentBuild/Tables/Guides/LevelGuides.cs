/*
 * Sets how authors may write levels, fields, waves, obstacles, routes, messages, events and
 * cameras, with one method for each table's TableGuide. For each row RowScope flattens what it
 * inherits, runs the table's Expand on the result, and passes the columns to RowBinder, which
 * starts from NewRow and overwrites what was written. An Expand set here therefore sees inherited
 * values but not the defaults, and must return only keys that the same guide can find. Columns
 * that name other tables let a row be written in place, so one level source can give rise to rows
 * in several tables.
 */
using kalvo;
using Ridgeline.ContentBuild.Levels;

namespace Ridgeline.ContentBuild.Tables;

/// <summary>The tables of a level, its field and its script.</summary>
internal static class LevelGuides
{
    /// <summary>
    /// The keys are table names, not method names: RoundTarget is described by Wave and SceneObject
    /// by Obstacle. Each must equal the Name of exactly one TableSchema, or TableGuide fails while
    /// it loads.
    /// </summary>
    public static Dictionary<string, Action<TableGuide>> All => new()
    {
        [nameof(TableData.Level)] = Level,
        [nameof(TableData.ChallengeData)] = Challenge,
        [nameof(TableData.FieldData)] = Field,
        [nameof(TableData.FieldShapeData)] = FieldShape,
        [nameof(TableData.RoundTarget)] = Wave,
        [nameof(TableData.SceneObject)] = Obstacle,
        [nameof(TableData.RoutePath)] = Route,
        [nameof(TableData.RoutePoint)] = RoutePoint,
        [nameof(TableData.RouteCar)] = Cars,
        [nameof(TableData.RouteMsg)] = Message,
        [nameof(TableData.LevelEvent)] = Event,
        [nameof(TableData.StoryMovieCamera)] = MovieCamera,
        [nameof(TableData.CameraAniamtion_LastFire)] = KillCamera,
    };

    private static void Level(TableGuide table)
    {
        // These values stay only where neither the row nor what it inherits writes the column. The
        // 1 in fittedWeapon is the first named weapon type, since place 0 of that vocabulary is
        // empty.
        table.NewRow = () => new LevelDefine { hpCoefficient = 1, UseEnergy = 1, DefaultFovValue = 12, fittedWeapon = [1] };
        table.Column("LevelTitle", "title").Text().Required();
        table.Column("LevelInfo", "brief").Text().Required();
        table.Column("LevelWinDesc", "win").Text().Required();
        table.Column("LevelFailTipDesc", "tip").Text().Required();
        table.Column("StarConditionInfo1").Text();
        table.Column("StarConditionInfo2").Text();
        table.Column("StarConditionInfo3").Text();
        table.Column("RewardMoney", "money");
        table.Column("BaseCoins", "repeatMoney");
        table.Column("RewardExp", "exp");
        table.Column("fittedWeapon", "weapons").OneOf(Vocabulary.WeaponTypes);
        table.Column("hpCoefficient", "toughness").Required();
        table.Column("MaxWave").Required();
        table.Column("shadowPlane", "ground");
        table.Column("escapePointList", "escapePoints").Point();
        table.Column("AttackPointList", "attackPoints").Point();
        table.Column("LastShotTracking", "killCamera").Names<CameraAniamtion_LastFireDefine>().Required();
        table.Column("birdFlockID", "flock").Names<BirdFlockDefine>();
        table.Column("obstacleList").Names<SceneObjectDefine>();
        table.Column("CarRoutes").Names<RouteCarDefine>();
        table.Column("LevelEvents").Names<LevelEventDefine>();
        table.Column("WantedCameraPos").Triple();
        table.Column("WantedCameraRot").Triple();
    }

    private static void Challenge(TableGuide table)
    {
        // A written Condition replaces all three numbers, because RowBinder empties the list
        // before storing the new ones.
        table.NewRow = () => new ChallengeDataDefine { ConstraintType = 2, ConstraintValue = 255, Condition = [100, 200, 300] };
        table.Column("Condition").Triple().Required();
    }

    private static void Field(TableGuide table)
    {
        table.NewRow = () => new FieldDataDefine { DefaultPlayerPos = [0, 0, 0] };
        // Despite its name the column holds the id of a Level row, so a level's name is accepted
        // here and looked up through the scope.
        table.Column("RoundFactorGroupID").Names<LevelDefine>().Required();
        table.Column("FieldShapeID").Names<FieldShapeDataDefine>().Required();
        table.Column("DefaultPlayerPos").Triple().Required();
    }

    private static void FieldShape(TableGuide table)
    {
        table.NewRow = () => new FieldShapeDataDefine
        {
            LoadMethod = 1,
            HumanHorizontalFreeArea = [-25, 35],
            HumanVerticalFreeArea = [-50, 50],
        };
        table.Column("ResourceName", "scene").Loads<SceneFile>().Required();
        table.Column("EnvMusicName", "music").Sound();
        table.Column("EnvSoundName", "ambience").Sound();
        table.Column("ScreamName", "scream").Sound();
        table.Column("EnvEffectID", "ambientEffects").Names<EffectDefine>();
        // Mind the pairing when changing limits: pitch is stored in the Horizontal column and yaw
        // in the Vertical one.
        table.Column("HumanHorizontalFreeArea", "pitch").Pair().Required();
        table.Column("HumanVerticalFreeArea", "yaw").Pair().Required();
        table.Column("birdFlockID", "flock").Names<BirdFlockDefine>();
        table.Column("IsNight", "night");
        table.Column("LightColor").Triple();
        table.Column("LightDir").Triple();
    }

    private static void Wave(TableGuide table)
    {
        // Each item may be an id, a name or a whole target. The last kind is added as a new row
        // with an id from the current scope, and that id is stored here.
        table.Column("TargetIDs").Names<TargetDataDefine>();
        table.Column("PlayerRouteID", "walk").Names<RoutePathDefine>();
        table.Column("TargetRouteIDs").Names<RoutePathDefine>();
        table.Column("FriendRouteIDs").Names<RoutePathDefine>();
        table.Column("TargetMovieRouteIDs").Names<RoutePathDefine>();
        table.Column("FriendMovieRouteIDs").Names<RoutePathDefine>();
    }

    private static void Obstacle(TableGuide table)
    {
        // Rotation and Scale are text in this table, unlike the number lists of TargetData.
        // RowBinder joins a written list with commas, so [2, 2, 2] is stored as "2,2,2".
        table.NewRow = () => new SceneObjectDefine { Rotation = "0,0,0", Scale = "1,1,1" };
        // Runs on the flattened source, so a rotation taken over through "like" is expanded too.
        // The row's id and the scope are not needed here.
        table.Expand = (source, _, _) => Pose.Expand(source, "Rotation");
        table.Column("ResourceName", "template").Loads<Template>("Prefabs/Obstacle/").Required();
        table.Column("Position", "at").Point().Required();
        table.Column("Rotation").Point();
        table.Column("Scale").Point();
    }

    private static void Route(TableGuide table)
    {
        // With the MainKey of RoutePoint this allows a route to be nested lists. [[0, 0, 0], [5,
        // 0, 0]] becomes {points: ...}, then each inner list is resolved as a point of its own,
        // {at: [0, 0, 0]}, and PointIDs receives the two new ids.
        table.MainKey = "points";
        table.Column("PointIDs", "points").Names<RoutePointDefine>().Required();
    }

    private static void RoutePoint(TableGuide table)
    {
        table.MainKey = "at";
        // Takes the id and the scope as well as the source, as the Shorthand delegate allows, so
        // the signature of ExpandPoint has to match it.
        table.Expand = RouteSource.ExpandPoint;
        table.Column("PointPos", "at").Triple().Required();
        table.Column("WaitTime", "wait");
        table.Column("AnimationName", "play");
        // Stored by position: usual 0, walk 1, run 2, crouch 3. Brain uses the same list, so a new
        // gait belongs at the end.
        table.Column("MoveType", "gait").OneOf(Vocabulary.Gaits);
        table.Column("MsgID").Names<RouteMsgDefine>();
        table.Column("PlayerMoveTime", "seconds");
        // Not the numbering of gait above: here walk is 0, run 1 and sneak 2. Sharing one list
        // between the two columns would shift the stored values.
        table.Column("PlayerMoveAnimType", "stride").OneOf("walk", "run", "sneak");
        table.Column("PlayerRotateType", "turn").OneOf("never", "during", "before", "after");
        table.Column("PlayerRotateTime", "turnSeconds");
    }

    private static void Cars(TableGuide table)
    {
        table.Expand = RouteSource.ExpandCars;
        table.Column("CarTemplates", "templates").Loads<Template>("Prefabs/Obstacle/").Required();
        table.Column("CarSpeed", "speed").Required();
        table.Column("CarPos").Point();
    }

    private static void Message(TableGuide table)
    {
        // StopMsg stays 1 unless the columns that Expand returns set it.
        table.NewRow = () => new RouteMsgDefine { StopMsg = 1 };
        table.Expand = MessageSource.Expand;
    }

    private static void Event(TableGuide table)
    {
        table.Expand = EventSource.Expand;
        table.Column("EventDuring", "seconds");
    }

    private static void MovieCamera(TableGuide table)
    {
        // CameraType 1 is "fixed" in the word list below. Reordering those words would change what
        // this default means.
        table.NewRow = () => new StoryMovieCameraDefine { CameraType = 1, AutoDestroy = 1 };
        table.Expand = CameraSource.Expand;
        table.Column("CameraType", "type").OneOf("follow", "fixed", "path");
        table.Column("BeginPos", "at").Triple();
        table.Column("BeginRotate").Triple();
        table.Column("EndPos").Triple();
        table.Column("EndRotate").Triple();
        // A target's id, its name or a target written in place. A name is looked up in the level's
        // own scope first, then in the outer one.
        table.Column("LookAtID", "watch").Names<TargetDataDefine>();
        table.Column("CameraTime", "seconds").Required();
    }

    private static void KillCamera(TableGuide table)
    {
        // This table has no aliases, so its columns are written by their own names, which Find
        // accepts in any case.
        table.Column("PathPointArray").Point();
        table.Column("LookBulletPos").Triple();
        table.Column("LookTargetOffsetFar").Triple();
        table.Column("ThirdCameraMiddlePos").Triple();
        table.Column("HitEffectName").Loads<Template>();
    }
}
