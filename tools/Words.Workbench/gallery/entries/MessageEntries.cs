namespace Words.Workbench;

internal static class MessageEntries
{
    private const string AGAIN = "Again";

    private static ChargeSystem Charges => WordsApp.Instance.GlobalGameplayCore.ChargeSystem;

    [Gallery]
    public static void MessageSmallerSorceress(Driver game) => Praise(shortChance: MessagePraiseManager.PercentMax);

    [Gallery]
    public static void LongPraise(Driver game) => Praise(shortChance: MessagePraiseManager.PercentMin - 1);

    [Gallery]
    public static void SpellCastedMessage(Driver game) =>
        Repeatable(() => Gallery.Panel<UISpellCastedMessage>(PanelID.SpellCastedMessage).Initialize(null));

    [Gallery]
    public static void DragonAttackMessage(Driver game) => Repeatable(() => Gallery.Panel<UIPanel>(PanelID.DragonAttackMessage));

    [Gallery]
    public static void DragonEnergyCharge(Driver game) => Repeatable(() => Gallery.Panel<UIPanel>(PanelID.DragonEnergyCharge));

    [Gallery]
    public static void PauseGame(Driver game)
    {
        var match = game.StartMatch().Match;
        var panel = Gallery.Panel<UIPauseGamePanel>(PanelID.PauseGame);
        match.EnablePause();
        panel.OnPanelClose.AddListener(_ => match.DisablePause());
        panel.OnResumeGame.AddListener(panel.Close);
        panel.OnBackToMenu.AddListener(panel.Close);
        panel.OnBackToMenu.AddListener(match.GameOwner.RequestBackToMenu);
    }

    [Gallery]
    public static void MessageBoxAndLevelProgress(Driver game)
    {
        var (box, progress) = (UIInGameMessageBox.Create("waiting_for_other_players"), UILevelProgressBarView.Create());
        progress.SetProgressTier();
        Gallery.Page(progress.Top(160), Kit.Owl(440).At(0, 200), box.At(0, -110));
        Repeatable(() =>
        {
            box.Show();
            box.After(2, () => box.Hide(instantly: false));
        });
    }

    [Gallery]
    public static void ChargesPanel(Driver game)
    {
        var (panel, count) = (UIChargesPanel.Create(), Kit.RawText($"{Charges.Hints}", TextSize.GIANT).Sized(300, 230).Hugging());
        Gallery.Page(Kit.Rays(900).At(0, 260), Kit.Row(700, 260).At(0, 260).Holding(Kit.Icon("bulb", 260), count), panel.At(0, -280));
        count.Listen(Charges.OnChargesChanged, _ => count.SetRawText($"{Charges.Hints}"));
        panel.Initialize();
    }

    [Gallery]
    public static void HintPanel(Driver game) => Repeatable(() => Gallery.Panel<HintPanel>(PanelID.HintPanel).Initialize("Banana"));

    [Gallery]
    public static void HintPanelAllFound(Driver game) => Repeatable(() => Gallery.Panel<HintPanel>(PanelID.HintPanel).Initialize(""));

    [Gallery]
    public static void HintsPanel(Driver game)
    {
        game.StartMatch();
        Gallery.Panel<UIHintsPanel>(PanelID.HintsPanel);
    }

    /// <summary>Shows something that goes away, over a button that brings it back.</summary>
    public static void Repeatable(Action show)
    {
        Gallery.Page(Kit.Button(AGAIN, "restart", glyph: "restart").Bottom(120).Set(button => button.OnClick.AddListener(show)));
        show();
    }

    private static void Praise(int shortChance)
    {
        var praise = new MessagePraiseManager { PercentMessageDisplay = MessagePraiseManager.PercentMax, PercentMessageShortenedDisplay = shortChance };
        praise.Initalize(actionAfterMessage: null, defaultProperties: true);
        Repeatable(praise.TryShowMessage);
    }
}
