/*
 * Keeps a nameplate over a PlayerSlot and mirrors the state of the character in it. Initialize
 * makes the plate visible, then ConnectToSlot subscribes to the slot and its character, and
 * LateFrame moves the plate along. Until the character is enabled the plate shows a spinner and a
 * waiting text; SetupPlayerProperties then puts in the name and flag. ForgetPlayer lets go of the
 * character alone, while DettachFromSlot lets go of the slot too and disables the component.
 */
using System.Globalization;

namespace Words.UI;

/// <summary>Follows a slot with its player's name and flag, and marks whether an opponent is thinking or has answered.</summary>
public sealed class UINameplateView : Component
{
    private static readonly Vector2 s_Offset = new(0, 30);

    private readonly Group m_Group = new();
    private Box m_Plate = null!;
    private UILabel m_NameLabel = null!;
    private Image m_FlagImage = null!;
    private Node m_ThinkingPlayer = null!;
    private Node m_MarkAnswer = null!;
    private Node m_Spinner = null!;
    private PlayerCharacter? m_TargetPlayer;
    private PlayerSlot? m_ConnectedSlot;

    public static UINameplateView Create() => new UINameplateView().Template();

    public void Initialize() => Show();

    public void UnInitialize() => DettachFromSlot();

    public void Show() => m_Group.Alpha = 1;

    public void Hide() => m_Group.Alpha = 0;

    public void ConnectToSlot(PlayerSlot slot)
    {
        // The listeners of the former slot and character can only be removed while the fields
        // still point at them, so this comes before the new assignment.
        DettachFromSlot();
        (m_ConnectedSlot, m_TargetPlayer, Enabled) = (slot, slot.PlayerCharacter, true);
        slot.OnPlayerDettached.AddListener(HandlePlayerDettached);
        if (m_TargetPlayer is not { } character)
            return;
        if (!slot.IsLocalPlayer)
        {
            character.OnPrepareForWaiting.AddListener(HandleThinking);
            character.OnEndWaiting.AddListener(HandleAnswered);
        }
        SetPlayerCharacterVisuals(character);
    }

    public void DettachFromSlot()
    {
        ForgetPlayer();
        m_ConnectedSlot?.OnPlayerDettached.RemoveListener(HandlePlayerDettached);
        (m_ConnectedSlot, Enabled) = (null, false);
    }

    public void SetDead()
    {
        // The alpha stays at 0 after this, so a plate that is used again needs Initialize before
        // it can be seen.
        Hide();
        DettachFromSlot();
    }

    protected override void LateFrame() => Place();

    protected override void OnDestroy() => UnInitialize();

    private static Node Mark(Tone tone, string glyph) =>
        Kit.Pill(52, 52, tone.Face).Top(-38).Right(-12).PopsIn().Hidden().Holding(Kit.Glyph(glyph, 34, tone.Ink)).Node;

    private UINameplateView Template() => this.Sized(320, 56).With(m_Group).Holding(
        m_Plate = Kit.Pill(320, 56),
        m_FlagImage = Kit.Picture(null, 44).Left(18),
        m_Spinner = Kit.Spinner(38).Left(20).Node,
        m_NameLabel = Kit.Verbatim(TextSize.CAPTION).Sized(232, 50).Left(72),
        m_ThinkingPlayer = Mark(Palette.Reward, "pencil"),
        m_MarkAnswer = Mark(Palette.Go, "check"));

    private void SetPlayerCharacterVisuals(PlayerCharacter character)
    {
        Place();
        m_Plate.Color = character.IsLocalPlayer ? Palette.Violet : Palette.Deep;
        ShowWaiting(true);
        if (character.IsLocalPlayer || character.GetPlayerView()?.Node.ActiveSelf == true)
            SetupPlayerProperties(character);
        else
            character.OnPlayerEnabled.AddListener(SetupPlayerProperties);
    }

    private void SetupPlayerProperties(PlayerCharacter character)
    {
        // The handler serves once per connection. If it stayed subscribed, it would add SetDead
        // again each time the character is enabled.
        character.OnPlayerEnabled.RemoveListener(SetupPlayerProperties);
        // ShowWaiting writes to the name label as well, so the name has to follow it.
        ShowWaiting(false);
        ShowName(character.GetPlayerData().PlayerName);
        m_FlagImage.Sprite = character.GetPlayerData().Flag;
        character.OnPlayerDead.AddListener(SetDead);
    }

    // A long name is cut short rather than shrunk beyond reading.
    private void ShowName(string name)
    {
        m_NameLabel.SetRawText(name);
        // Counting text elements keeps an emoji or an accented letter whole. A name of 12 is tried
        // in full, then as 11 and an ellipsis, then 10, until the fitted size is readable or one
        // element is left; a name of one or none is never cut.
        var letters = new StringInfo(name);
        for (int kept = letters.LengthInTextElements - 1; kept > 0 && m_NameLabel.TextMesh.FittedFontSize < Label.SMALLEST_READABLE; kept--)
            m_NameLabel.SetRawText(letters.SubstringByTextElements(0, kept) + "…");
    }

    private void ShowWaiting(bool waiting)
    {
        m_FlagImage.Node.SetActive(!waiting);
        m_Spinner.SetActive(waiting);
        m_NameLabel.SetLocalizationKey(waiting ? InterfaceLocalizationKeys.WAITING_FOR_PLAYER : "");
    }

    private void ShowMarks(bool thinking, bool answered)
    {
        m_ThinkingPlayer.SetActive(thinking);
        m_MarkAnswer.SetActive(answered);
    }

    /// <summary>
    /// The slot's point runs from 0 to 1 across the screen, so taking off 0.5 measures it from the
    /// middle. With a parent of 1000 by 2000, the point (0.75, 0.5) gives (250, 0), and the offset
    /// makes it (250, 30).
    /// </summary>
    private void Place()
    {
        if (m_ConnectedSlot is null)
            Log.Error("Some non-existent object is trying to call this");
        else
            Node.LocalPosition = Node.Parent!.Size * (m_ConnectedSlot.GetScreenPointNormalized() - new Vector2(0.5f)) + s_Offset;
    }

    private void ForgetPlayer()
    {
        m_TargetPlayer?.OnPrepareForWaiting.RemoveListener(HandleThinking);
        m_TargetPlayer?.OnEndWaiting.RemoveListener(HandleAnswered);
        m_TargetPlayer?.OnPlayerEnabled.RemoveListener(SetupPlayerProperties);
        m_TargetPlayer?.OnPlayerDead.RemoveListener(SetDead);
        m_TargetPlayer = null;
        ShowMarks(thinking: false, answered: false);
    }

    private void HandleThinking() => ShowMarks(thinking: true, answered: false);

    private void HandleAnswered() => ShowMarks(thinking: false, answered: true);

    private void HandlePlayerDettached(PlayerSlot slot) => ForgetPlayer();
}
