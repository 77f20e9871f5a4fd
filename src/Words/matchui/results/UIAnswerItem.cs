/*
 * Shows one player's answer with flag, nickname and letter count, and marks it when it is the
 * best. Create builds the nodes, Initialize fills them and sets Player, and SetBestScore has to
 * come after both because it reads Player. The hidden reward pill doubles as state: once it is
 * visible, the gold has been paid.
 */
using System.Globalization;

namespace Words.UI;

/// <summary>One row of the table of results.</summary>
public sealed class UIAnswerItem : TweenOwner
{
    public const int REWARD_BONUS = 20;

    private const float DESTINATION_Y = 75;
    private const float SHOW_UP_DURATION = 0.9f;

    private UILabel m_AnswerLabel = null!;
    private UILabel m_LettersCountLabel = null!;
    private UILabel m_NicknameLabel = null!;
    private Image m_FlagImage = null!;
    private Image m_Crown = null!;
    private Box m_Background = null!;
    private Node m_BestResultView = null!;

    public PlayerCharacter Player { get; private set; } = null!;
    public string Answer { get; private set; } = "";
    public bool IsCorrect { get; private set; }

    public static UIAnswerItem Create() => new UIAnswerItem().Template();

    /// <summary>
    /// Needs a non-null text and player, since both are dereferenced at once. Player is assigned
    /// before the nickname and flag are read through it.
    /// </summary>
    public void Initialize(string text, bool isCorrect, PlayerCharacter playerCharacter)
    {
        (Answer, IsCorrect, Player) = (text, isCorrect, playerCharacter);
        m_AnswerLabel.SetRawText(text);
        // Counts the characters of the string, spaces included, so "ice cream" shows 9.
        m_LettersCountLabel.SetRawText(text.Length.ToString(CultureInfo.InvariantCulture));
        m_AnswerLabel.Color = m_LettersCountLabel.Color = isCorrect ? Palette.Text : Palette.Red;
        m_NicknameLabel.SetRawText(Player.GetPlayerData().PlayerName);
        m_FlagImage.Sprite = Player.GetPlayerData().Flag;
    }

    public void UnInitialize() => DestoryTween();

    public void DestoryTween() => ClearTween();

    /// <summary>The local player's best answer also earns a trophy and its gold, once.</summary>
    public void SetBestScore(bool isBestScore)
    {
        // Tone and crown follow the argument on each call and can be taken back by passing false.
        // The reward below is not taken back.
        m_Background.Toned(isBestScore ? Palette.Accent : Palette.Quiet);
        m_Crown.Node.SetActive(isBestScore);
        // A pill that is already active means that the reward was given, so a repeated call with
        // true stops here instead of paying twice. Passing false in between does not hide the
        // pill, so that does not reopen the reward either.
        if (!isBestScore || !Player.IsLocalPlayer || m_BestResultView.ActiveSelf)
            return;
        m_BestResultView.SetActive(true);
        // The pill slides to its place over 0.9 seconds, while the gold is added immediately,
        // without waiting for the tween.
        Own(m_BestResultView.TweenY(DESTINATION_Y, SHOW_UP_DURATION).Eased(Ease.InCubic));
        WordsApp.Instance.Inventory.AddCurrency(ECurrencyType.Gold, REWARD_BONUS);
    }

    /// <summary>
    /// Crown and reward pill start hidden, so a row looks ordinary until SetBestScore marks it. The
    /// pill's starting state is also what allows the first payment.
    /// </summary>
    private UIAnswerItem Template() => this.Sized(920, 150).Holding(
        m_Background = Kit.Slab(920, 150, Palette.Quiet),
        m_FlagImage = Kit.Picture(null, 104).Left(34),
        m_NicknameLabel = Kit.Verbatim(TextSize.CAPTION, Palette.Soft).AlignLeft().Sized(520, 44).Left(168).Top(18),
        m_AnswerLabel = Kit.Verbatim(TextSize.BUTTON).AlignLeft().Sized(520, 74).Left(168).Bottom(14),
        m_Crown = Kit.Icon("crown", 84).Right(140).Hidden(),
        Kit.Pill(96, 96).Right(28).Holding(m_LettersCountLabel = Kit.Text(size: TextSize.VALUE).Sized(90)),
        m_BestResultView = Kit.Pill(560, 64, Palette.Gold).Right(24).Hidden().Holding(
            Kit.Row(530, 60, spacing: 12).Holding(
                Kit.Glyph("trophy", 44, Palette.Reward.Ink),
                Kit.Text("trophy_title", TextSize.CAPTION, Palette.Reward.Ink).Hugging(),
                Kit.RawText($"+{REWARD_BONUS}", TextSize.SMALL, Palette.Reward.Ink).Hugging())).Node);
}
