/*
 * Describes a dropdown's contents: a title key and, for each item, a number and a text key.
 */
namespace Words.UI;

public sealed record DropdownItemData(int ID, string LocalizationKey);

public sealed class DropdownListData
{
    public List<DropdownItemData> Items { get; init; } = [];
    public int ListID { get; set; }
    public int LastItemID { get; set; }
    public string TitleLocalizationKey { get; set; } = "";
    public bool IsEmpty => Items.Count == 0;
}
