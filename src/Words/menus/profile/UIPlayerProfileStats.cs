/*
 * Shows the player's avatar, flag and name, and opens the avatar editor from a button. Create
 * builds the tree and fills the fields on the way, so an instance must come from there before it
 * is enabled. OnEnable and OnDisable pair Initialized with UnInitialized, so the button is heard
 * only in between. Name and flag are read in Initialized alone; a profile changed while this is
 * enabled shows after the next call.
 */
namespace Words.UI;

/// <summary>The player's figure, flag and name, with the way to the avatar editor. It is part of the profile page.</summary>
public sealed class UIPlayerProfileStats : UIPanel
{
    private const string PLAYER_PROFILE_EDITOR_AVATAR_BTN = "player_profile_editor_avatar_btn";

    private UIButton m_EditorAvatarBtn = null!;
    private UILabel m_UsernameDisplay = null!;
    private Image m_Flag = null!;

    public static UIPlayerProfileStats Create()
    {
        var stats = new UIPlayerProfileStats();
        return stats.Fill().With(new Group()).Holding(
            Kit.Rays(860, Palette.Text.WithAlpha(0.3f)).Top(10),
            Kit.Avatar(620).Top(130),
            Kit.Pill(740, 112).Bottom(250).Holding(Kit.Row(680, 112).Holding(
                stats.m_Flag = Kit.Picture(null, 88),
                stats.m_UsernameDisplay = Kit.Text(size: TextSize.HEADING).Hugging().Set(name => name.TextMesh.ReadsTags = false))),
            stats.m_EditorAvatarBtn = Kit.Button("EditAvatar", PLAYER_PROFILE_EDITOR_AVATAR_BTN, Palette.Go, glyph: "shirt").Bottom(76));
    }

    public void Initialized()
    {
        // Removing the listener first keeps it to one when Initialized is called again while
        // enabled; two would open the editor twice for a press.
        UnInitialized();
        m_EditorAvatarBtn.OnClick.AddListener(HandleAvatarEditorPressed);
        UpdateUsername();
    }

    public void UnInitialized() => m_EditorAvatarBtn.OnClick.RemoveListener(HandleAvatarEditorPressed);

    protected override void OnEnable() => Initialized();

    protected override void OnDisable() => UnInitialized();

    private void UpdateUsername()
    {
        var (profile, flags) = (WordsApp.Instance.PlayerProfile, WordsApp.Instance.AvatarManager.FlagsSpriteDataBase);
        m_Flag.Sprite = flags.GetFlagSprite(profile.NationalityID);
        // A name of blanks only, such as three spaces, counts as missing and gives way to the
        // localized default.
        bool hasName = !string.IsNullOrWhiteSpace(profile.UserName);
        m_UsernameDisplay.SetRawText(hasName ? profile.UserName! : LocalizationManager.Instance.GetLocalizedText("default_username"));
    }

    // The hub's bar is layered above the editor and would cover its way back.
    private static void HandleAvatarEditorPressed()
    {
        var editor = UIManager.Instance.CreatePanel<UIAvatarEditorPanel>(PanelID.UIAvatarEditorPanel);
        // With no bar, or one already hidden, nothing is hooked up, so closing the editor can't
        // bring up a bar that was hidden before.
        if (UIManager.Instance.GetPanel(PanelID.MainHub) is not { } bar || !bar.IsVisible())
            return;
        bar.Hide();
        editor.OnCloseEditor.AddListener(bar.Show, invokeOnce: true);
    }
}
