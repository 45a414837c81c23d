/*
 * Holds one impression's details as plain text, publisher_revenue and adgroup_priority included,
 * so a caller must parse them before calculating; a field that is not assigned reads as empty and
 * not as null.
 */
namespace kalvo;

/// <summary>One shown advertisement, as its network describes it.</summary>
public sealed class ImpressionObject
{
    public string adunit_id = "";
    public string adunit_name = "";
    public string adunit_format = "";
    public string id = "";
    public string currency = "";
    public string publisher_revenue = "";
    public string network_name = "";
    public string network_placement_id = "";
    public string adgroup_id = "";
    public string adgroup_name = "";
    public string adgroup_type = "";
    public string adgroup_priority = "";
    public string country = "";
    public string precision = "";
}
