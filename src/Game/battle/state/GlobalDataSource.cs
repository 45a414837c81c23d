using kalvo;
using Mirta;
using Mirta.GameData;
using Mirta.Ui;
using GlobalConstans = Mirta.GlobalConstans;

/// <summary>The battle state that lasts from one battle to the next, and the way into a level and back to the lobby.</summary>
public sealed partial class GlobalDataSource : SingleDataClass<GlobalDataSource>
{
    private readonly Dictionary<string, int> animToIndexDict = [];
    private float _matchEndDelayTime;
    private Camera? s_mainCamera;
    private Action? enterGameSubscribers;

    public event Action? EnterGameEvent
    {
        add => enterGameSubscribers += value;
        remove => enterGameSubscribers -= value;
    }

    /// <summary>The least seconds between two shots.</summary>
    public float FireSpaceTime { get; set; } = 0.5f;

    public bool darkEdgeShowSkip { get; set; }
    public bool enterBossLevel { get; set; }

    /// <summary>The last shot.</summary>
    public ShootData? curShoot { get; set; }

    /// <summary>Seconds between a won match's end and its settlement. Setting it can only lengthen them.</summary>
    public float matchEndDelayTime
    {
        get => _matchEndDelayTime;
        set => _matchEndDelayTime = MathF.Max(_matchEndDelayTime, value);
    }

    public bool IsNight { get; set; }
    public int m_FieldShapeDataID { get; set; }

    /// <summary>A crowd has screamed in this battle.</summary>
    public bool PlaySoundInSameTime { get; set; }

    public bool freeAndADIsTimer { get; set; }
    public int medalNumber { get; set; }
    public bool IsInLevel { get; set; }
    public int animationEventIntParameter { get; set; }

    /// <summary>Hears the answer of the buy confirmation.</summary>
    public Action<bool>? frameSecondOverCallback { get; set; }

    public int currentLevelID => Global.currLevel;
    public bool isOpenCommonGuide => true;
    public Camera? mainCamera => s_mainCamera = s_mainCamera.IfAlive() ?? Camera.Main;

    private static TableData Tables => DataManager.Instance.csvData;
    private static DataCentre Centre => DataCentre.Instance;
    private static UIBaseController<Panel> Screens => UiMainController.Root;

    /// <summary>The money that an advertisement pays, which grows with the last primary level won.</summary>
    public static int GetMoneyNumber()
    {
        int chapterId = Player.instance.unlockChapterId;
        int finished = Player.instance.GetModuleProgress(chapterId, Type_ModelLevel.Primary);
        int? levelId = Tables.GetChapterByID(chapterId)?.PrimaryLevelIDs[Math.Max(finished - 1, 0)]
            ?? Tables.GetChapterByID(chapterId - 1)?.PrimaryLevelIDs[^1];
        int reward = levelId is { } id ? Tables.GetLevelByID(id)?.RewardMoney ?? 0 : 0;
        return Math.Max(GlobalConstans.moneyMin, GlobalConstans.moneyMult * reward);
    }

    public void ResetMatchDelayTime(float time) => _matchEndDelayTime = time;

    /// <summary>
    /// On a new day, makes the daily level playable again. A day stored after today reads as today, so that what was played then
    /// counts as today's and the next day opens the daily level again.
    /// </summary>
    public void CheckDay()
    {
        int today = kalvo.Utils.timestampDay;
        if (Player.instance.GetTimeNoLaterThanNow(Player.TimeRecordType.DayLog) == today)
            return;
        Player.instance.SetTime(Player.TimeRecordType.DayLog, today);
        Player.instance.SetCountByRecordType(Player.RecordType.DailyLevel, 0);
    }

    public bool IsCanPlayDailyLevel()
    {
        CheckDay();
        return Player.instance.GetCountByRecordType(Player.RecordType.DailyLevel) == 0;
    }

    public void InitAnimToIndexDict()
    {
        animToIndexDict.Clear();
        foreach (AnimNameToIndexDefine row in Tables.AnimNameToIndex)
            animToIndexDict.TryAdd(row.AnimName, row.AnimIndex);
    }

    public int GetAnimIndexByName(string? name) => string.IsNullOrEmpty(name) ? 0 : animToIndexDict.GetValueOrDefault(name);

    public void SetMuteByAudioBusType(AudioManager.AudioBusType bus, bool mute)
    {
        AudioManager.SetMute(bus, mute);
        Player.instance.SetMuteByAudioBusType(bus, mute);
    }

    public void PlayMainBGMusic() => PlayBGAudioClip(GlobalConstans.BGM_LOBBY);

    public void PlayBGAudioClip(string name) => AudioManager.PlayAudio(name, isBG: true);

    public void PauseSound()
    {
    }

    public void PlaySound()
    {
    }
}
