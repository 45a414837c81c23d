using Kx.Data;

/// <summary>Starts a practice stage, unless one is being entered already.</summary>
public static class PracticeEntry
{
    private const int Arm = 1;
    private const int DefaultEquipment = 100;

    /// <param name="hand">Null keeps the hand that the player last used.</param>
    public static void Start(int stageId, Hand? hand = null, List<int>? levelItems = null)
    {
        if (PrventMultipleCall.entry())
            return;
        PlayerProxy proxy = KxCore.Core.DCore.getNetworkProxy<PlayerProxy>()!;
        proxy.create(Arm, DefaultEquipment, DefaultEquipment, DefaultEquipment, stageId, hand ?? proxy.curHand, levelItems);
        StaticObjectManager.LoadBattleField(stageId);
    }
}
