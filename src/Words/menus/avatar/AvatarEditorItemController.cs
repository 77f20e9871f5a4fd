/*
 * Joins the row of section icons to the list of cards. Initialize keeps the atlas and loads the
 * default section; a later change of selection refills the list with the same atlas.
 */
namespace Words.UI;

/// <summary>Shows the list of whichever section the filter has selected.</summary>
public sealed class AvatarEditorItemController(UIAvatarItemFilterController filterController, UIAvatarOutfitListController outfitsTab)
    : Component
{
    private RenderTextureAtlas m_RenderTextureAtlas = null!;

    public void Initialize(RenderTextureAtlas atlas)
    {
        m_RenderTextureAtlas = atlas;
        filterController.Initialize();
        // Loaded by hand, because the filter announces its default during Initialize, before the
        // listener below exists. Listening earlier would fill the list twice.
        HandleSectionChanged(UIAvatarItemFilterController.DEFAULT_SECTION);
        filterController.OnSelectionChanged.AddListener(HandleSectionChanged);
    }

    public void UnInitialize()
    {
        filterController.UnInitialize();
        filterController.OnSelectionChanged.RemoveListener(HandleSectionChanged);
    }

    private void HandleSectionChanged(EAvatarPart type) => outfitsTab.Initialize(type, m_RenderTextureAtlas);
}
