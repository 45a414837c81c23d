/*
 * Draws one weapon attribute as a value alone, against a maximum or with a gain, and grades it in
 * a tip. The abstract base holds the drawing logic and reaches its bar widgets through properties,
 * which the two subclasses map onto their own widget types. The three SetAttributeShow methods
 * first go through Show, which picks the page and fills the shared text and bar, and then add
 * their own figures. IsLarge carries the one difference in behaviour: it turns the comparison
 * round where less is better.
 */
using MainInterface;
using Mirta.GameData;

public sealed partial class WeaponAttributeComponent
{
    /// <summary>One attribute's bar and its tip.</summary>
    public abstract class AttributeBaseUI(UI_AttributesRequirements s_tipObj)
    {
        /// <summary>
        /// Cast to int as the page index of m_controller, so the order here has to match the order
        /// of the widget's pages.
        /// </summary>
        private enum BarPage { Own, AgainstMaximum, Gain }

        /// <summary>
        /// Cast to the page index of the tip's m_Att. Numbering starts at 1, so ShowTip never
        /// selects page 0.
        /// </summary>
        private enum TipPage { Recommended = 1, Enough, TooWeak }

        public abstract PageController m_controller { get; }
        public abstract TextWidget m_valueText { get; }
        public abstract ProgressBar m_bar_currentValue { get; }
        public abstract TextWidget m_scaleText { get; }
        public abstract ProgressBar m_bar_maxValue { get; }
        public abstract TextWidget m_addText { get; }
        public abstract ProgressBar m_bar_offsetValue { get; }
        public abstract LoaderWidget m_icon { get; }
        public abstract TextWidget m_titleText { get; }

        /// <summary>Whether the value is at least as good as the target.</summary>
        public abstract bool IsLarge(float value, float targetValue);

        public void SetAttributeShow(Data_AttributeValue attribute) => Show(BarPage.Own, attribute);

        public void SetAttributeShowMax(Data_AttributeValue attribute, float maxValue)
        {
            Show(BarPage.AgainstMaximum, attribute);
            // Reads back the text that Show has just written, so it has to come after that call.
            m_scaleText.SetVariable("count1", m_valueText.Text).SetVariable("count2", $"/{Shown(attribute.type, maxValue)}");
            m_bar_maxValue.Value = Percent(attribute.type, maxValue);
        }

        public void SetAttributeShowOffset(Data_AttributeValue attribute, float offset)
        {
            Show(BarPage.Gain, attribute);
            m_addText.Text = Shown(attribute.type, offset);
            // The bar runs to the total while the text gives the gain alone: for a value of 40 and
            // an offset of 5, the text is made from 5 and the bar from 45.
            m_bar_offsetValue.Value = Percent(attribute.type, attribute.value + offset);
        }

        public void ShowTip(Data_AttributeValue attribute, float value, float need, float recommend)
        {
            // The recommendation is tested before the need, so the best grade wins. Where more is
            // better, with a need of 40 and a recommendation of 60, a value of 50 fails the first
            // test, passes the second and gets Enough.
            TipPage grade = IsLarge(value, recommend) ? TipPage.Recommended : IsLarge(value, need) ? TipPage.Enough : TipPage.TooWeak;
            s_tipObj.m_Att.Page = (int)grade;
            s_tipObj.m_title.Text = Shown(attribute.type, recommend);
        }

        public void SetTipActive(bool active) => s_tipObj.Visible = active;

        private static string Shown(Type_Attribute type, float value) => UITool.GetAttributeValueShowByType(new(type, value));

        private static float Percent(Type_Attribute type, float value) =>
            UITool.GetAttributeValueProgressByType(new(type, value)) * ProgressBar.Maximum;

        private void Show(BarPage page, Data_AttributeValue attribute)
        {
            m_controller.Page = (int)page;
            m_valueText.Text = Shown(attribute.type, attribute.value);
            m_bar_currentValue.Value = Percent(attribute.type, attribute.value);
        }
    }

    private sealed class AttributesGroup(UI_AttributesGroup s_uiObj, UI_AttributesRequirements tip) : AttributeBaseUI(tip)
    {
        public override PageController m_controller => s_uiObj.m_weapon_bar;
        public override TextWidget m_valueText => s_uiObj.m_text;
        public override ProgressBar m_bar_currentValue => s_uiObj.m_bar_orange;
        public override TextWidget m_scaleText => s_uiObj.m_text_scale;
        public override ProgressBar m_bar_maxValue => s_uiObj.m_bar_gray;
        public override TextWidget m_addText => s_uiObj.m_add;
        public override ProgressBar m_bar_offsetValue => s_uiObj.m_bar_green;
        public override LoaderWidget m_icon => s_uiObj.m_icon;
        public override TextWidget m_titleText => s_uiObj.m_title;

        public override bool IsLarge(float value, float targetValue) => value >= targetValue;
    }

    /// <summary>The bar of the reload time, of which less is better.</summary>
    private sealed class AttributesGroupMagazine(UI_AttributesGroupMagazine s_uiObj, UI_AttributesRequirements tip) : AttributeBaseUI(tip)
    {
        public override PageController m_controller => s_uiObj.m_weapon_bar;
        public override TextWidget m_valueText => s_uiObj.m_text;
        public override ProgressBar m_bar_currentValue => s_uiObj.m_bar_orange;
        public override TextWidget m_scaleText => s_uiObj.m_text_scale;
        public override ProgressBar m_bar_maxValue => s_uiObj.m_bar_gray;
        public override TextWidget m_addText => s_uiObj.m_add;
        public override ProgressBar m_bar_offsetValue => s_uiObj.m_bar_green;
        public override LoaderWidget m_icon => s_uiObj.m_icon;
        public override TextWidget m_titleText => s_uiObj.m_title;

        /// <summary>
        /// An equal value passes too: against a target of 2, both 1.8 and 2 are good enough and 2.1
        /// is not.
        /// </summary>
        public override bool IsLarge(float value, float targetValue) => value <= targetValue;
    }
}
