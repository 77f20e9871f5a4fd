namespace Words.UI;

/// <summary>Keeps a preview dressed in what the player wears.</summary>
public sealed class UIAvatarLook(IOutfitWearer playerViewPreview) : Component
{
    private AvatarManager? m_Avatar;

    public void ApplyOutfitItem(CharacterOutfitItemDefinition itemDefinition) =>
        playerViewPreview.ApplyOutfitPart(itemDefinition.Mesh, itemDefinition.BodyPart);

    protected override void OnEnable()
    {
        m_Avatar = WordsApp.Instance.AvatarManager;
        m_Avatar.AssignEquippedItems(playerViewPreview);
        m_Avatar.OnAvatarUpdate.AddListener(ApplyOutfitItem);
    }

    protected override void OnDisable() => m_Avatar?.OnAvatarUpdate.RemoveListener(ApplyOutfitItem);
}
