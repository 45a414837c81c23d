/*
 * Translates between the widget's scale, which ends at Slider.Maximum, and fractions of it. A
 * Changed signal leads to OnValueChanged, which asks sliderChangeCallback for the grip's text;
 * without a callback the text stays as it is.
 */
using Battle;

namespace Mirta.Ui;

/// <summary>The zoom slider, whose grip shows a text for its value. Values here run from 0 to 1.</summary>
public sealed class FovSliderClass
{
    private readonly UI_BattleSliderBG s_slider;
    private readonly TextWidget s_fovDescribe;
    private bool s_isTrigger = true;

    public FovSliderClass(UI_BattleSliderBG slider)
    {
        (s_slider, s_fovDescribe) = (slider, slider.m_grip.m_title);
        slider.Changed.Add(OnValueChanged);
    }

    public Func<float, string>? sliderChangeCallback { get; set; }

    public void SetActive(bool active, bool triggerEvent)
    {
        s_slider.Visible = active;
        if (triggerEvent)
            OnValueChanged();
    }

    public void OnValueChanged()
    {
        if (s_isTrigger && sliderChangeCallback is not null)
            s_fovDescribe.Text = sliderChangeCallback((float)GetSliderValue());
    }

    public void SetValueNoCallback(float value)
    {
        // Lowered during the assignment so that a Changed signal raised by it cannot reach the
        // callback, and raised again for later moves.
        s_isTrigger = false;
        SetSliderValue(value);
        s_isTrigger = true;
    }

    public void SetValue(float offset)
    {
        if (offset == 0f)
            return;
        // The offset is a share of the whole range added to the present value: 0.1 moves the grip
        // by a tenth of Slider.Maximum.
        s_slider.Value += offset * Slider.Maximum;
        OnValueChanged();
    }

    public double GetSliderValue() => s_slider.Value / (double)Slider.Maximum;

    public void SetSliderValue(float value) => s_slider.Value = value * Slider.Maximum;

    public void UpdateSliderValue() => s_slider.Changed.Raise();
}
