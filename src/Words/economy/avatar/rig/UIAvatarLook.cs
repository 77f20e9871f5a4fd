/*
 * Dresses the preview in the equipped items each time the component is enabled, then applies each
 * avatar update until it is disabled.
 */
namespace Words.UI;

/// <summary>Keeps a preview dressed in what the player wears.</summary>
public sealed class UIAvatarLook(IOutfitWearer playerViewPreview) : Component
{
    private AvatarManager? m_Avatar;

    public void ApplyOutfitItem(CharacterOutfitItemDefinition itemDefinition) =>
        playerViewPreview.ApplyOutfitPart(itemDefinition.Mesh, itemDefinition.BodyPart);

    public void Initialize()
    {
        // Removes an earlier subscription, so a repeated call does not apply each update twice.
        UnInitialize();
        m_Avatar = WordsApp.Instance.AvatarManager;
        m_Avatar.AssignEquippedItems(playerViewPreview);
        m_Avatar.OnAvatarUpdate.AddListener(ApplyOutfitItem);
    }

    public void UnInitialize() => m_Avatar?.OnAvatarUpdate.RemoveListener(ApplyOutfitItem);

    protected override void OnEnable() => Initialize();

    protected override void OnDisable() => UnInitialize();
}
