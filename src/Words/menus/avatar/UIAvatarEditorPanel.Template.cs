/*
 * Builds the wardrobe's node tree and its default render atlas. Template creates the filter row
 * and the card list first, since the item controller needs both, and fills the fields that Wake
 * and FirstFrame rely on. The avatar and the shield stand in 3D roots of their own, which are
 * later attached to atlas slots and seen through the two raw images. CreateAtlas names those slots
 * with the constants by which ShowPreview looks them up.
 */
namespace Words.UI;

public sealed partial class UIAvatarEditorPanel
{
    private const int ITEM_SLOTS = 16;

    [PanelTemplate(PanelID.UIAvatarEditorPanel)]
    private Node Template()
    {
        var filters = new UIAvatarItemFilterController();
        var list = UIAvatarOutfitListController.Create(1040, 800, out var rotationButton);
        return Kit.Panel(this).With(m_AvatarEditorItemController = new AvatarEditorItemController(filters, list)).Holding(
            m_OwnHeader = new Node("Header").Fill().Holding(
                Kit.Sky(),
                m_BackButton = Kit.BackButton(),
                Kit.Title("avatar_editor_title").Sized(720, Kit.ICON_BUTTON).Top(Kit.MARGIN)),
            Kit.Area(1080, 740).Top(180).PopsIn().Holding(
                Kit.Rays(740, Palette.Lilac.WithAlpha(0.35f)),
                Kit.Picture(Sprite.Load("Art/Avatar/podium"), 460).At(0, -296),
                m_CharacterRTImage = new RawImage().Sized(700).At(0, 24),
                Kit.Effect("glow", 380, Palette.Violet.WithAlpha(0.6f)).At(370, -150),
                m_ShieldRTImage = new RawImage().Sized(290).At(370, -150)),
            UICurrencyView.Create(hasAddButton: false, width: 270).Top(196).Left(Kit.MARGIN),
            rotationButton.Top(188).Right(Kit.MARGIN),
            Kit.Well(1080, 1060, Kit.POPUP_RADIUS).Bottom(-80).Set(sheet => sheet.BlocksInput = true).Holding(
                Kit.Row(1000, 150, spacing: 0).With(filters).Top(18),
                list.Top(180)),
            m_PlayerCharacterRoot = new Spatial().Holding(
                PlayerCharacterView.CreateRig(withShield: false).Set(rig => rig.With(new UIAvatarLook(rig)))),
            m_PlayerShieldRoot = Shield());
    }

    /// <summary>
    /// The tilt sits on the outer node, apart from the pivot and mesh that the animation controller
    /// is given. AutoInitialize is off, and the panel calls SetPivot itself once the atlas is
    /// ready.
    /// </summary>
    private Spatial Shield()
    {
        var (pivot, shield) = (new Spatial { Rotation = new Vector3(0, -50, 0) }, new MeshView());
        var piece = new PlayerCharacterBodyPartView(EBodyPart.Shield, ItemPreview.COMPANION);
        m_PlayerShieldAnimController = new(pivot, shield) { AlwaysRotate = true, AutoInitialize = false, SpeedRotationItem = 45 };
        return new Spatial { Rotation = new Vector3(8, 0, -6) }.With(m_PlayerShieldAnimController).Holding(
            pivot.Holding(shield.With(piece, new UIAvatarLook(piece))));
    }

    /// <summary>
    /// The item slots stand four to a row, 270 apart and 200 in size. Slot 5 has column 1 and row
    /// 1, so x = 270 - 405 = -135 and y = 200 - 270 = -70. Raising ITEM_SLOTS adds rows further
    /// down, below the character and shield slots.
    /// </summary>
    private static RenderTextureAtlas CreateAtlas() => new(Screen.HEIGHT / 2f,
    [
        Slot(CHARACTER_SLOT, PlayerCharacterView.STAGE_SIZE, -270, 500, PlayerCharacterView.STAGE_CENTER),
        Slot(SHIELD_SLOT, 100, 270, 600),
        .. Enumerable.Range(0, ITEM_SLOTS).Select(i => Slot($"ItemSlot_{i}", 200, i % 4 * 270 - 405, 200 - i / 4 * 270)),
    ]);

    /// <summary>
    /// The centre stays at zero unless given; the character passes its stage centre.
    /// </summary>
    private static RenderTargetSlot Slot(string name, float size, float x, float y, float centerY = 0) =>
        new RenderTargetSlot(new Vector2(size), new Vector2(0, centerY)) { Position = new Vector3(x, y, 0) }.Named(name);
}
