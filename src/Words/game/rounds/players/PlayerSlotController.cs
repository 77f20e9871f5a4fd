/*
 * Passes the game controller on to the slots, finds slots by id or role, and makes dressed figures
 * from the preset. It does not seat anyone itself: a caller takes a slot and a figure from here
 * and joins them with AttachPlayer. Destruction empties the slots.
 */
namespace Words.Gameplay;

/// <summary>The arena's slots, and the maker of the figures that stand in them.</summary>
public sealed class PlayerSlotController(IReadOnlyList<PlayerSlot> playerSlots, Func<PlayerCharacterView> characterPreset) : Component
{
    public Event OnAllPlayersEnabled { get; } = new();

    public void Initialize(GameController controller)
    {
        foreach (var slot in playerSlots)
            slot.Initialize(controller);
    }

    public void UnInitialize()
    {
        foreach (var slot in playerSlots)
            slot.DettachPlayer();
    }

    /// <summary>
    /// Each call makes a new figure, dressed in the items that the player has equipped.
    /// </summary>
    public PlayerCharacterView GetLocalPlayerCharacterView() => characterPreset().Set(WordsApp.Instance.AvatarManager.AssignEquippedItems);

    public PlayerCharacterView GetRandomPlayerView(EGender gender) =>
        characterPreset().Set(view => PlayerViewUtils.SetRandomOutfitView(view, gender));

    public IReadOnlyList<PlayerSlot> GetSlots() => playerSlots;

    public PlayerSlot? GetSlot(int id) => playerSlots.FirstOrDefault(slot => slot.SlotID == id);

    public PlayerSlot? GetLocalPlayerSlot() => playerSlots.FirstOrDefault(slot => slot.IsLocalPlayer);

    /// <summary>
    /// The first free slot in list order, or null when all opponents are seated. A slot counts as
    /// taken by its character, even one without a figure.
    /// </summary>
    public PlayerSlot? GetAvailableSlot() => playerSlots.FirstOrDefault(slot => slot is { IsLocalPlayer: false, PlayerCharacter: null });

    /// <summary>
    /// May follow an explicit UnInitialize; the second pass finds empty slots and does nothing.
    /// </summary>
    protected override void OnDestroy() => UnInitialize();
}
