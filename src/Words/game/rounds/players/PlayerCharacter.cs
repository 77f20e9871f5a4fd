/*
 * Keeps the state of one participant, namely health, life, answer and figure, and reports changes
 * through events. Damage passes through AddHealth, so the shield, the glow and the floating
 * numbers hear of it the same way as of a gain. The figure is optional: without one, visibility
 * and damage effects are skipped while the rest still works.
 */
namespace Words.Gameplay;

/// <summary>A participant of a round-based match. Once dead it stays dead, whatever health it gains.</summary>
public class PlayerCharacter
{
    /// <summary>Canvas units to one unit of the arena, in which a figure is about two high.</summary>
    public const float UNIT = 100;

    private PlayerCharacterView? m_PlayerCharacterView;
    private PlayerGameData m_PlayerGameData = new();
    private string m_CurrentAnswer = "";

    /// <summary>The character, its old health and its new health.</summary>
    public Event<PlayerCharacter, int, int> OnHealthChanged { get; } = new();

    public Event<PlayerCharacter> OnPlayerEnabled { get; } = new();
    public Event OnPlayerDead { get; } = new();
    public Event OnDamageDealt { get; } = new();
    public Event OnAnswered { get; } = new();
    public Event OnPrepareForWaiting { get; } = new();
    public Event OnEndWaiting { get; } = new();

    public bool IsPlayerLive { get; private set; } = true;
    public int Health => m_PlayerGameData.Health;
    public bool IsLocalPlayer => m_PlayerGameData.IsLocalPlayer;

    /// <summary>
    /// The data is kept by reference, so health changes are written into the caller's object. Two
    /// characters must not share one.
    /// </summary>
    public virtual void Initialize(PlayerGameData data) => m_PlayerGameData = data;

    /// <summary>
    /// Clears only these three events. Listeners of the others have to remove themselves, as
    /// PlayerSlot does with OnPlayerEnabled.
    /// </summary>
    public virtual void UnInitialize()
    {
        OnHealthChanged.RemoveAllListeners();
        OnPlayerDead.RemoveAllListeners();
        OnDamageDealt.RemoveAllListeners();
    }

    public PlayerGameData GetPlayerData() => m_PlayerGameData;

    public PlayerCharacterView? GetPlayerView() => m_PlayerCharacterView;

    public void SetPlayerView(PlayerCharacterView? view)
    {
        m_PlayerCharacterView = view;
        // Links the view back to this character. With null only this side is cleared, and the old
        // view is not told.
        view?.AssignPlayerCharacter(this);
    }

    public void SetPlayerVisible(bool visible)
    {
        m_PlayerCharacterView?.Node.SetActive(visible);
        if (visible)
            OnPlayerEnabled.Invoke(this);
    }

    public void AddHealth(int amount)
    {
        m_PlayerGameData.Health += amount;
        // The old health is worked back from the new: after a hit of 3 on 5, Health is 2 and 2 -
        // (-3) gives 5.
        OnHealthChanged.Invoke(this, Health - amount, Health);
    }

    public void DealDamage(int amount)
    {
        // Listeners to the health change run first, so they still see IsPlayerLive as true on the
        // fatal blow. Health has no lower limit.
        AddHealth(-amount);
        if (Health <= 0)
        {
            IsPlayerLive = false;
            OnPlayerDead.Invoke();
        }
        SpawnDamageEffect();
    }

    public void SpawnDamageEffect()
    {
        // Null without a figure, as adding to a null position gives null. Otherwise the point lies
        // 50 to 100 units above the feet and up to 10 to either side.
        if (GetRandomDamageVFXPosition() is { } position)
            GameInstancesManager.ActiveController?.VFXController.SpawnVFX(position, EVFXType.Damage);
    }

    /// <summary>Somewhere on the figure's chest; null without a figure.</summary>
    public Vector2? GetRandomDamageVFXPosition() =>
        m_PlayerCharacterView?.Node.WorldPosition + UNIT * new Vector2(Rng.Range(-0.1f, 0.1f), Rng.Range(0.5f, 1));

    public void SetAnswer(string text)
    {
        // Normalized so that " Paris " and "paris" compare equal, and stored before the event so
        // that listeners can already read it.
        m_CurrentAnswer = text.Trim().ToLowerInvariant();
        OnAnswered.Invoke();
    }

    public string GetAnswer() => m_CurrentAnswer;
}
