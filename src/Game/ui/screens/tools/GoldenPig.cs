/*
 * Shows the amount stored in the piggy bank. OnEnter draws it once and subscribes to redraw it on
 * each storage change, reading the amount afresh and ignoring the currency in the message; OnExit
 * must follow to end that subscription.
 */
using MainInterface;
using Mirta.GameData;

/// <summary>The piggy bank's counter.</summary>
public sealed class GoldenPig
{
    private readonly Subscriptions listeners = new();
    private readonly Widget s_pigBtn;
    private readonly TextWidget s_goldText;

    public GoldenPig(UI_PiggyBank view)
    {
        (s_pigBtn, s_goldText) = (view.m_down, view.m_title);
        s_pigBtn.Clicked.Add(static () => Log.Error("点击了储蓄罐"));
    }

    public void OnEnter()
    {
        ShowGoldenPigValue();
        listeners.Add<Type_Currency>("MessageName_OnStorageCurrencyNumberChange", _ => ShowGoldenPigValue());
    }

    public void OnExit() => listeners.Clear();

    public void ShowGoldenPigValue() =>
        s_goldText.Text = BattleDataSource.Numdispose($"{DataCentre.Instance.goldenPigData.StorageCurrency.value}");
}
