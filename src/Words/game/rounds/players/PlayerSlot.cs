/*
 * Joins a character, its figure and a place on the stage, and takes them apart again. AttachPlayer
 * links all three and hides the figure; when the character is made visible, its event plays the
 * spawning effect here. DettachPlayer destroys the figure and frees the slot. Initialize must come
 * before GetScreenPointNormalized, which needs the controller's camera.
 */
namespace Words.Gameplay;

/// <summary>A place in the arena where one participant stands. Its node lies between the figure's feet.</summary>
public sealed class PlayerSlot(int slotId, bool isLocalPlayerSlot = false) : Component
{
    /// <summary>
    /// Null while no figure stands here; the nameplate then hangs at the slot's own node.
    /// </summary>
    private Node? m_NameplateOriginPoint;

    public Event<PlayerSlot> OnPlayerAttached { get; } = new();
    public Event<PlayerSlot> OnPlayerDettached { get; } = new();

    public int SlotID => slotId;
    public bool IsLocalPlayer => isLocalPlayerSlot;
    public PlayerCharacter? PlayerCharacter { get; private set; }
    public GameController GameController { get; private set; } = null!;

    public void Initialize(GameController controller) => GameController = controller;

    /// <summary>The view stays hidden until <see cref="PlayerCharacter.SetPlayerVisible"/>.</summary>
    public void AttachPlayer(PlayerCharacter character, PlayerCharacterView? view)
    {
        PlayerCharacter = character;
        character.SetPlayerView(view);
        character.OnPlayerEnabled.AddListener(SpawnPlayerEnabledVFX);
        // A character without a figure still occupies the slot, but OnPlayerAttached is not raised
        // for it.
        if (view is null)
            return;
        Node.Holding(view.At(0, 0));
        m_NameplateOriginPoint = view.NameplateOriginPoint;
        // Comes before the event, so listeners can already get from the view to its slot and
        // character.
        view.SetPlayerSlot(this);
        OnPlayerAttached.Invoke(this);
        view.Node.SetActive(false);
    }

    public void DettachPlayer()
    {
        // An empty slot is left alone and raises nothing, which makes repeated calls harmless.
        if (PlayerCharacter is not { } character)
            return;
        character.OnPlayerEnabled.RemoveListener(SpawnPlayerEnabledVFX);
        // The figure must go before SetPlayerView(null), which drops the character's reference to
        // it.
        character.GetPlayerView()?.Node.Destroy();
        character.SetPlayerView(null);
        (PlayerCharacter, m_NameplateOriginPoint) = (null, null);
        // Raised last, so listeners find the slot already empty.
        OnPlayerDettached.Invoke(this);
    }

    /// <summary>Where the nameplate hangs, in fractions of the screen from its bottom left.</summary>
    public Vector2 GetScreenPointNormalized() =>
        GameController.RenderCamera.WorldToViewport((m_NameplateOriginPoint ?? Node).WorldPosition);

    public void SpawnPlayerEnabledVFX(PlayerCharacter character) =>
        GameInstancesManager.ActiveController?.VFXController.SpawnVFX(Node.WorldPosition, EVFXType.SpawningPlayer);
}
