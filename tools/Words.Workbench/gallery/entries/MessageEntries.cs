/*
 * Shows messages that vanish by themselves, together with the pause, charge and hint panels.
 * Short-lived messages go through Repeatable, which puts up a button and shows the message at
 * once, then again on each press. The pause and hints panels need a running match, so their
 * entries start one first.
 */
namespace Words.Workbench;

internal static class MessageEntries
{
    private static ChargeSystem Charges => WordsApp.Instance.GlobalGameplayCore.ChargeSystem;

    [Gallery]
    public static void MessageSmallerSorceress(Driver game) => Praise(shortChance: MessagePraiseManager.PercentMax);

    /// <summary>
    /// One below the lower bound, where the entry above passes the upper bound, so the two sit at
    /// opposite ends of the chance for a shortened message.
    /// </summary>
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
        var clock = match.GameOwner.WordsGamePanel!.Node.Find<UIStopwatch>()!;
        // The match and its stopwatch are halted separately and resume separately too: the resume
        // button restarts the clock, while the pause is lifted when the panel closes. Both buttons
        // close the panel, so neither leaves the match paused.
        match.EnablePause();
        clock.StopStopwatch();
        panel.OnResumeGame.AddListener(clock.StartStopwatch);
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
        Gallery.Page(progress.Top(160), Kit.Owl(440).At(0, -40), box.At(0, -110));
        Repeatable(() =>
        {
            box.Show();
            // The box takes itself away after two seconds, and the button brings the same box
            // back.
            box.After(2, () => box.Hide(instantly: false));
        });
    }

    [Gallery]
    public static void ChargesPanel(Driver game)
    {
        var (panel, count) = (UIChargesPanel.Create(), Kit.RawText($"{Charges.Hints}", TextSize.GIANT));
        Gallery.Page(Kit.Rays(900).At(0, 340), Kit.Icon("bulb", 360).At(0, 340), count.At(0, 20), panel.At(0, -280));
        // The label is plain text with no link to the charges, so it is rewritten whenever they
        // change.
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
        // The action must bear being run many times, for instance by creating its panel afresh or
        // by showing an existing object again.
        Gallery.Page(Kit.Button("Again", "restart", glyph: "restart").Bottom(120).Set(button => button.OnClick.AddListener(show)));
        show();
    }

    /// <summary>
    /// Sets the chance of a message to 100 so that a press is not left to luck. The one manager
    /// serves all presses.
    /// </summary>
    private static void Praise(int shortChance)
    {
        var praise = new MessagePraiseManager { PercentMessageDisplay = 100, PercentMessageShortenedDisplay = shortChance };
        praise.Initalize(actionAfterMessage: null, defaultProperties: true);
        Repeatable(praise.TryShowMessage);
    }
}
