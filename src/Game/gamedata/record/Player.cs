using Google.Protobuf.Collections;
using Kx.Data;
using Mirta;

namespace kalvo;

/// <summary>The one owner of the player's saved record. Every change is written to "player.bin" before the call returns.</summary>
public sealed partial class Player
{
    public const string FileName = "player.bin";

    private static Player? _instance;

    private readonly RecordFile _persistFile;
    private data.PlayerInfo _info = new();
    private int _heldSaves;
    private PlayerProxy? s_playerProxy;

    private Player(string path)
    {
        _persistFile = new(path);
        LoadInfo();
    }

    /// <summary>Keys of the record's counters. The numbers are stored in the file.</summary>
    public enum RecordType
    {
        DailyLevel,
        GuideTip01,
        GuideTip02,
        GuideTip03,
        Guide_clickEnterMap,
        Guide_clickEnterLevel,
        WeaponHaggleID,
        WeaponHaggleCount,
        WeaponHaggleCurrencyType,
        WeaponHaggleValue,
        QueueActivityProgress = 11,
        QueueActivityRound,
    }

    public static Player instance => _instance ??= new(Path.Combine(DeviceInfo.PersistRootPath, FileName));

    public PlayerProxy playerProxy => s_playerProxy ??= Singleton<DataCore>.Instance.getNetworkProxy<PlayerProxy>()!;

    /// <summary>The device's country code; not saved.</summary>
    public string country { get; set; } = "";

    public int dollars => _info.Dollars;
    public int diamonds => _info.Diamonds;
    public int playerPhysical => _info.PlayerPhysical;
    public int playerExp => _info.PlayerExp;

    /// <summary>When set, the end of every match uploads the user data. Setting it does not save.</summary>
    public bool IsUploadedReplay
    {
        get => _info.IsUploadedReplay;
        set => _info.IsUploadedReplay = value;
    }

    public void LoadInfo()
    {
        _info = _persistFile.Read() ?? new() { PlayerPhysical = GlobalConstans.PlayerMaxPhysical, FirstLogin = true, ChapterId = 1 };
        KeepWithinRules();
    }

    /// <summary>True when "player.bin" holds the record as it now is.</summary>
    public bool IsSaved => _heldSaves == 0 && _persistFile.Holds(_info);

    public void SaveInfo()
    {
        if (_heldSaves == 0)
            _persistFile.Write(_info);
    }

    /// <summary>
    /// Until the result is disposed, changes stay in memory; then they are written at once. A payment and what it buys reach the
    /// disk together, so that a process killed between the two loses neither.
    /// </summary>
    public IDisposable HoldSaves()
    {
        _heldSaves++;
        return new HeldSaves(this);
    }

    /// <summary>Leaves every field zero, which is not the record of a new player.</summary>
    public void ClearInfo()
    {
        _info = new();
        SaveInfo();
    }

    public void SetDollars(int val) => Change(info => info.Dollars = Math.Max(val, 0));

    public void SetDiamonds(int val) => Change(info => info.Diamonds = val);

    public void SetPlayerPhysical(int val) => Change(info => info.PlayerPhysical = val);

    /// <summary>Ignores a total below 1.</summary>
    public void SetPlayerExp(int val)
    {
        if (val >= 1)
            Change(info => info.PlayerExp = val);
    }

    public int GetCountByRecordType(RecordType type) => Read(_info.CountRecordDic, (int)type);

    public void SetCountByRecordType(RecordType type, int count) => Store(_info.CountRecordDic, (int)type, count);

    /// <summary>True only when first asked: it marks the guide as shown.</summary>
    public bool IsFirstTime(RecordType guide)
    {
        if (GetCountByRecordType(guide) != 0)
            return false;
        SetCountByRecordType(guide, 1);
        return true;
    }

    public void AddCountByRecordType(RecordType type, int count) => Add(_info.CountRecordDic, (int)type, count);

    public int GetLevelReplayCount(int levelID) => Read(_info.LevelReplayDict, levelID);

    public void RecordLevelReplayCount(int levelID) => Add(_info.LevelReplayDict, levelID, 1);

    public bool GetMuteByAudioBusType(AudioManager.AudioBusType bus)
    {
        CheckAudioBusMute((int)bus);
        return _info.AudioBusMute[(int)bus];
    }

    public void SetMuteByAudioBusType(AudioManager.AudioBusType bus, bool mute)
    {
        CheckAudioBusMute((int)bus);
        Change(info => info.AudioBusMute[(int)bus] = mute);
    }

    /// <summary>Grows the mute flags to hold this index, without saving.</summary>
    public void CheckAudioBusMute(int index)
    {
        while (_info.AudioBusMute.Count <= index)
            _info.AudioBusMute.Add(false);
    }

    private static int Read(MapField<int, int> map, int key) => map.GetValueOrDefault(key);

    private void Store(MapField<int, int> map, int key, int value)
    {
        map[key] = value;
        SaveInfo();
    }

    private void Add(MapField<int, int> map, int key, int amount) => Store(map, key, Read(map, key) + amount);

    private void Change(Action<data.PlayerInfo> change)
    {
        change(_info);
        SaveInfo();
    }

    private sealed class HeldSaves(Player player) : IDisposable
    {
        private bool isReleased;

        public void Dispose()
        {
            if (isReleased)
                return;
            isReleased = true;
            player._heldSaves--;
            player.SaveInfo();
        }
    }
}
