/*
 * Fills a list of attribute bars for one weapon and a parallel list of tips that grade it against
 * a level. OnEnter has to come first: it builds one bar and one tip for each attribute, but leaves
 * their values and the page to the Show methods. Those redraw the same items from the attributes
 * cached by OnEnter, or from freshly computed ones in ShowMaxData. OnExit hands the widgets back
 * to their pools, after which the items must not be drawn until the next OnEnter.
 */
using MainInterface;
using Mirta.GameData;

/// <summary>A weapon's name and attribute bars, and beside them what a level asks of it.</summary>
public sealed partial class WeaponAttributeComponent(UI_WeaponAttribute view)
{
    private const int PlainPage = 0;
    private const int TipsPage = 1;

    /// <summary>
    /// Index-aligned with s_attributeArray, from which it is built; the Show methods pair the two
    /// by position.
    /// </summary>
    private AttributeBaseUI[] attributeItemArray = [];
    private Data_AttributeValue[] s_attributeArray = [];
    /// <summary>
    /// Set by the first ShowOffsetDataTip and not reset here, so later plain calls redraw the bars
    /// without leaving the tips page.
    /// </summary>
    private bool s_hasTipShow;

    private PageController s_controller => view.m_main;
    private TextWidget s_weaponNameText => view.m_title;
    private ListWidget s_attributeList => view.m_list;
    private LoaderWidget s_levelTypeIcon => view.m_main_2.m_icon;
    private TextWidget s_levelTypeNameText => view.m_main_2.m_title;
    private ListWidget s_tipList => view.m_main_2.m_list;

    public void OnEnter(Data_Weapon weaponData)
    {
        s_weaponNameText.Text = weaponData.name;
        // Empties both lists before new rows are added, so entering twice in a row does not pile
        // up rows.
        OnExit();
        s_attributeArray = UITool.GetWeaponIntegrationAttribute(weaponData);
        attributeItemArray = Array.ConvertAll(s_attributeArray, attribute => AddItem(attribute.type));
    }

    public void OnExit()
    {
        s_attributeList.ReturnAllToPool();
        s_tipList.ReturnAllToPool();
    }

    public void ShowSelfData() => ShowOffsetData([]);

    public void ShowMaxData(Data_Weapon currentData, Data_Weapon maxData)
    {
        ShowPlainPage();
        s_weaponNameText.Text = currentData.name;
        Data_AttributeValue[] current = UITool.GetWeaponIntegrationAttribute(currentData);
        Data_AttributeValue[] most = UITool.GetWeaponIntegrationAttribute(maxData);
        // Pairs by position, so both weapons must yield their attributes in the order, and at
        // least the number, of the weapon given to OnEnter.
        foreach ((int index, AttributeBaseUI item) in attributeItemArray.Index())
            item.SetAttributeShowMax(current[index], most[index].value);
    }

    /// <param name="attributeArray">What an upgrade would add.</param>
    public void ShowOffsetData(Data_AttributeValue[] attributeArray)
    {
        ShowPlainPage();
        foreach ((AttributeBaseUI item, Data_AttributeValue attribute) in attributeItemArray.Zip(s_attributeArray))
        {
            // Without an entry of this type, Find yields the default, whose value of 0 leads to
            // the plain bar. ShowSelfData relies on this by passing an empty array.
            float offset = Array.Find(attributeArray, gain => gain.type == attribute.type).value;
            if (Scalar.Near(offset, 0f))
                item.SetAttributeShow(attribute);
            else
                item.SetAttributeShowOffset(attribute, offset);
        }
    }

    /// <summary>Grades the weapon, as it would be with the offsets, against a level. Needs and recommendations are index-aligned.</summary>
    public void ShowOffsetDataTip(
        Type_ModelLevel modelType,
        Data_AttributeValue[] needAttributeArray,
        Data_AttributeValue[] recommendAttributeArray,
        Data_AttributeValue[] offsetData)
    {
        s_controller.Page = TipsPage;
        s_hasTipShow = true;
        s_levelTypeIcon.Address = UITool.GetModelIconURLByType(modelType);
        s_levelTypeNameText.Text = UITool.GetModelNameByType(modelType);
        foreach ((AttributeBaseUI item, Data_AttributeValue attribute) in attributeItemArray.Zip(s_attributeArray))
        {
            // This index is used for the needs as well, so that array must be at least as long as
            // the recommendations. An attribute without a recommendation has its tip hidden.
            int asked = Array.FindIndex(recommendAttributeArray, advice => advice.type == attribute.type);
            item.SetTipActive(asked >= 0);
            if (asked < 0)
                continue;
            // Adds up all the gains of this type: 40 with gains of 5 and 3 is graded as 48, and
            // with no gain it stays 40.
            float upgraded = attribute.value + offsetData.Where(gain => gain.type == attribute.type).Sum(gain => gain.value);
            item.ShowTip(attribute, upgraded, needAttributeArray[asked].value, recommendAttributeArray[asked].value);
        }
    }

    private void ShowPlainPage()
    {
        if (!s_hasTipShow)
            s_controller.Page = PlainPage;
    }

    private AttributeBaseUI AddItem(Type_Attribute type)
    {
        // Bar and tip are taken in the same call, so row n of one list belongs to row n of the
        // other.
        UI_AttributesRequirements tip = (UI_AttributesRequirements)s_tipList.AddFromPool(UI_AttributesRequirements.URL);
        AttributeBaseUI item = type == Type_Attribute.Reload
            ? new AttributesGroupMagazine((UI_AttributesGroupMagazine)s_attributeList.AddFromPool(UI_AttributesGroupMagazine.URL), tip)
            : new AttributesGroup((UI_AttributesGroup)s_attributeList.AddFromPool(UI_AttributesGroup.URL), tip);
        item.m_icon.Address = UITool.GetAttributeIconURLByType(type);
        item.m_titleText.Text = UITool.GetAttributeNameByType(type);
        return item;
    }
}
