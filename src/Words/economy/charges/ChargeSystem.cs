namespace Words;

/// <summary>Hint and skip-level charges, and a returning player's daily bonus of them. The counts live only in the store.</summary>
public sealed class ChargeSystem
{
    public const string HINTS_AMOUNT = "hints_amount";
    public const string SKIPS_AMOUNT = "skips_amount";
    public const string DATE_KEY = "charges_dateTime";
    public const string DATE_FORMAT = "MM/dd/yyyy";
    private const int STARTING_CHARGES = 1;

    /// <summary>The new count of the type that changed.</summary>
    public Event<int> OnChargesChanged { get; } = new();

    public int Hints => SavedText.LoadInt(HINTS_AMOUNT) ?? STARTING_CHARGES;
    public int SkipLevelAmount => SavedText.LoadInt(SKIPS_AMOUNT) ?? STARTING_CHARGES;
    public int MaxAmount => 3;

    /// <summary>1 or 2, drawn at every read.</summary>
    public int DailyHintReward => Rng.Range(1, 3);

    public int DailySkipsReward => 1;
    public DateTime LastUpdatedDate => GetLastUpdatedDateTime();

    public void Initialize() => ApplicationFlowController.Instance.StateMachine.OnStateChanged.AddListener(HandleStateChanged);

    public void UnInitialize() => OnChargesChanged.RemoveAllListeners();

    /// <summary>The date of the last daily bonus stays.</summary>
    public void ClearAllSavedData()
    {
        SaveManager.Instance.SaveString(HINTS_AMOUNT, "");
        SaveManager.Instance.SaveString(SKIPS_AMOUNT, "");
    }

    public DateTime GetLastUpdatedDateTime() => SavedText.LoadDate(DATE_KEY, DATE_FORMAT) ?? new DateTime(2000, 1, 1);

    /// <summary>Gives the daily bonus if it is due.</summary>
    public void CheckCharges()
    {
        if (Clock.UtcNow.DayOfYear == LastUpdatedDate.DayOfYear || !WordsApp.Instance.PlayerProfile.HasReturned())
            return;
        var type = GetRandomTipType();
        AddCharges(type, type == ETipType.Hint ? DailyHintReward : DailySkipsReward);
        SavedText.SaveDate(DATE_KEY, Clock.UtcNow, DATE_FORMAT);
    }

    public void AddCharges(ETipType type, int chargesToAdd)
    {
        if (Count(type) is { } count)
            SaveChargesValue(type, count + chargesToAdd);
    }

    /// <summary>The count has no floor: ask <see cref="CanAffordCharges"/> first.</summary>
    public void ConsumeCharges(ETipType type, int chargesToConsume) => AddCharges(type, -chargesToConsume);

    public bool CanAffordCharges(ETipType type, int value) => Count(type) >= value;

    public void SaveChargesValue(ETipType type, int value)
    {
        if (type is not (ETipType.Hint or ETipType.SkipLevel))
            return;
        SavedText.SaveInt(type == ETipType.Hint ? HINTS_AMOUNT : SKIPS_AMOUNT, value);
        OnChargesChanged.Invoke(value);
    }

    public ETipType GetRandomTipType() => Rng.Pick([ETipType.Hint, ETipType.SkipLevel]);

    private int? Count(ETipType type) => type switch { ETipType.Hint => Hints, ETipType.SkipLevel => SkipLevelAmount, _ => null };

    private void HandleStateChanged(int stateId)
    {
        if (stateId == (int)ApplicationStateId.Game)
            CheckCharges();
    }
}
