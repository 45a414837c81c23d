using Kx.Util;

namespace Kx.Data;

/// <summary>The local player as the framework knows him: the next battle's parameters, the last one's results and "usr.bin".</summary>
[Modle(type = DataSource.FromNetwork)]
public sealed class PlayerProxy : IModelNetwork
{
    private readonly LocalUserManager local = new();
    private readonly LocalUserData uData;
    private PlayerParameter _param;
    private PlayerShootParam _sParam;
    private LocalUser _backup;

    public PlayerProxy()
    {
        uData = local.load();
        _backup = LocalUserCmp.CheapCopy(uData.user);
        _param.hand = uData.user.hand;
    }

    public PlayerParameter param => _param;
    public Hand curHand => _param.hand;

    public PlayerShootParam shootParam
    {
        get => _sParam;
        set => _sParam = value;
    }

    /// <summary>The stars of the last battle.</summary>
    public ShootPhase forBGPhase { get; set; }

    public void create(int arm, int bow, int crosshair, int arrow, int field, Hand whichhand, List<int>? itemIDList) => _param = new()
    {
        arm_id = arm,
        bow_id = bow,
        crosshair_id = crosshair,
        arrow_id = arrow,
        choosenFieldID = field,
        hand = whichhand,
        levelItemIDList = itemIDList,
    };

    /// <summary>The callback runs at once when nothing has changed, else on the worker thread; a busy worker drops the save.</summary>
    public void asyncSave(Action? callback = null)
    {
        if (LocalUserCmp.Compare(_backup, uData.user))
        {
            callback?.Invoke();
            return;
        }

        Singleton<AsyncTask>.Instance.RunAsync(() =>
        {
            local.save(uData);
            _backup = LocalUserCmp.CheapCopy(uData.user);
            callback?.Invoke();
        });
    }
}
