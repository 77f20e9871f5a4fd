/*
 * Rolls through topic icons for show and then hands over a random game. A press starts the Roll
 * routine, which picks the set before the first icon appears, plays the steps, shows the pick,
 * waits and raises OnRandomSetSelected. Disabling the tile or changing a language cancels the
 * roll, and then no event is raised. The tile only checks for energy; spending it is left to the
 * listener.
 */
namespace Words.UI;

/// <summary>The tile that rolls through the open topics and picks one of them, and a level of it. It is never locked.</summary>
public sealed class UIRandomCategorySelectItem : UIMenuSelectItem
{
    private const string ROLL_SOUND_EFFECT = "HitSilent";
    private const string ROLL_COMPLETE_SOUND_EFFECT = "power_up_39";
    private const int ROLL_COUNT = 20;
    private const float ROLL_DELAY = 0.1f;
    private const float BEFORE_START_DELAY = 1.5f;
    private const float PUNCH_DURATION = 0.4f;
    private const float PUNCH_STRENGTH = 0.45f;

    private readonly Sprite m_Dice = Art.Icon("dice");
    private Routine? m_Roll;

    public Event<ProtoGameData> OnRandomSetSelected { get; } = new();

    public static UIRandomCategorySelectItem CreateTile() => new UIRandomCategorySelectItem().Set(tile => tile.BuildCard(
        "RandomTopic", 2 * WIDTH + Kit.GAP, Palette.Accent,
        [tile.IconImage = Kit.Picture(tile.m_Dice, 180).Left(52)],
        [Kit.Text("random_category_mode_title", TextSize.VALUE).Sized(370, 200).Right(36)]));

    /// <summary>Ends a roll without a result and makes the tile ready for the next.</summary>
    public void CancelRoll()
    {
        m_Roll?.Stop();
        IconImage.Sprite = m_Dice;
        MainButton.Interactable = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CancelRoll();
    }

    // Another language has other stars, so what was being rolled may be locked now.
    protected override void SetupView() => CancelRoll();

    /// <summary>
    /// Replaces the base handler, so OnMenuItemSelected isn't raised by a press on this tile.
    /// </summary>
    protected override void HandleItemSelected()
    {
        if (!Core.EnergyManager.HasEnergy)
        {
            UIManager.Instance.CreatePanel(PanelID.LowEnergyPanel);
            return;
        }
        // Stays off until the roll ends or is cancelled, so two rolls can't run at once.
        MainButton.Interactable = false;
        m_Roll = StartRoutine(Roll());
    }

    private IEnumerable<Wait> Roll()
    {
        // The last open set is the tutorial's.
        var sets = WordsUtils.GetAvailableWordSetWithinPlayerProgress();
        // Five open sets give 4 candidates. A single open set still gives 1, so the modulo below
        // never divides by zero.
        int candidates = Math.Max(1, sets.Count - 1);
        var picked = sets[Rng.Range(0, candidates)];
        // 20 steps of 0.1 s make about 2 s of rolling; with the 1.5 s pause, the result arrives
        // after some 3.5 s.
        for (int step = 0; step < ROLL_COUNT; step++)
        {
            // Walks the candidates in order and starts over: with 4 of them, each is shown five
            // times. The pick has no influence on this.
            ShowSet(sets[step % candidates], ROLL_SOUND_EFFECT);
            IconImage.PunchRotation(step % 2 == 0 ? 12 : -12, ROLL_DELAY * 0.8f);
            yield return Wait.Seconds(ROLL_DELAY);
        }
        ShowSet(picked, ROLL_COMPLETE_SOUND_EFFECT);
        var data = CreateNewGameData(picked);
        IconImage.PunchScale(PUNCH_STRENGTH, PUNCH_DURATION);
        yield return Wait.Seconds(BEFORE_START_DELAY);
        // Enabled again before the event, so the tile is ready whatever the listener does, for
        // example when it can't pay.
        MainButton.Interactable = true;
        OnRandomSetSelected.Invoke(data);
    }

    /// <summary>
    /// Falls back to level 1 when no level of the set is found.
    /// </summary>
    private static ProtoGameData CreateNewGameData(WordsSetDefinition set) => new()
    {
        GameID = (int)WordsUtils.GetGameType(EGameMode.RandomMode),
        Level = WordsUtils.GetRandomLevelWithinPlayerProgress(set)?.Level ?? 1,
        Mode = EGameMode.RandomMode,
        WordsSet = set,
    };

    private void ShowSet(WordsSetDefinition set, string sound)
    {
        IconImage.Sprite = MenuKit.ThemeOf(set)?.MenuIcon;
        AudioManager.Instance.PlaySound(sound);
    }
}
