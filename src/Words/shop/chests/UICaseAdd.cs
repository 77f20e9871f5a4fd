/*
 * Pays 150 gold through an ad and then shows the chest open and unpressable while it cools down.
 * Open only hands TryShowRewardPanel to the ad popup; that callback creates the reward panel, adds
 * the gold and starts the cooldown. ShowCoolingDown paints either state, with the badge at half
 * alpha during the wait.
 */
using System.Globalization;

namespace Words.UI;

/// <summary>The gold chest: one video pays its gold, and then it stands open and empty for two hours.</summary>
public sealed class UICaseAdd() : AdChest(CaseAddData, TimeSpan.FromHours(2))
{
    public const string CaseAddData = "case_add_data";
    public const int REWARD_VALUE = 150;

    public static UICaseAdd Create() => new UICaseAdd().Set(chest => chest.Template("GoldChest", "chest"));

    /// <summary>
    /// Deletes the key that the constructor passes to AdChest, so both must keep using the one
    /// constant.
    /// </summary>
    public static void ClearAllSavedData() => SaveManager.Instance.DeleteKey(CaseAddData);

    public void HandleMovementComplete() => ChestButton.Node.SetActive(false);

    protected override void Open() => AdPopups.WatchQuietly(TryShowRewardPanel);

    protected override void ShowCoolingDown(bool coolingDown)
    {
        base.ShowCoolingDown(coolingDown);
        ChestButton.Interactable = !coolingDown;
        VideoBadge.Node.Get<Group>()!.Alpha = coolingDown ? 0.5f : 1;
        ChestImage.Sprite = Art.Icon(coolingDown ? "chest_open" : "chest");
    }

    private void TryShowRewardPanel()
    {
        var panel = UIManager.Instance.CreatePanel<UIRewardPanelCaseAdd>(PanelID.RewardPanelCaseAdd);
        WordsApp.Instance.Inventory.AddCurrency(ECurrencyType.Gold, REWARD_VALUE);
        panel.SetChangeValueRewardEarned(REWARD_VALUE.ToString(CultureInfo.InvariantCulture));
        StartCooldown();
    }
}
