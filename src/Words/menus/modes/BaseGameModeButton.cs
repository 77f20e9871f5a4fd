/*
 * Turns a press on a mode's card into a game record for its listeners. Create builds the card and
 * attaches this component to the button's node, and Initialize stores the topic and sets the
 * title. Initialize has to come before a press, or the record carries a null topic.
 */
namespace Words.UI;

/// <summary>A mode's card. A press makes a record that carries the topic and the mode on to the level list.</summary>
public sealed class BaseGameModeButton(EGameMode gameMode) : Component
{
    private UIButton m_GameModeButton = null!;
    private UILabel m_GameModeTitle = null!;
    private WordsSetDefinition? m_WordsSetDefinition;

    public Event<AGameData> OnPlayGame { get; } = new();
    public Event OnGameModeSelected { get; } = new();

    public static BaseGameModeButton Create(string name, EGameMode mode, string icon, string descriptionKey, bool isMain = false)
    {
        var card = new BaseGameModeButton(mode);
        card.m_GameModeButton = Kit.Card(name, MenuKit.WIDTH, 340, isMain ? Palette.Accent : Palette.Card,
            Kit.Icon(icon, 200).Left(44),
            card.m_GameModeTitle = Kit.Text(size: TextSize.HEADING).AlignLeft().Sized(510, 84).Left(280).Top(52),
            Kit.Paragraph(descriptionKey, TextSize.SMALL).AlignLeft().AlignTop().Sized(500, 150).Left(280).Top(150),
            MenuKit.PlayPlate(140, isMain ? Palette.Go : Palette.Reward, out _).Right(44));
        return card.m_GameModeButton.Node.Add(card);
    }

    public void Initialize(WordsSetDefinition set)
    {
        m_WordsSetDefinition = set;
        // Other modes keep the title label as Create left it.
        if (gameMode is EGameMode.Level or EGameMode.TimeChallenge)
            m_GameModeTitle.SetLocalizationKey(MenuKit.TitleKeyOf(gameMode));
    }

    protected override void Wake() => this.Listen(m_GameModeButton.OnClick, HandleButtonPressed);

    private void HandleButtonPressed()
    {
        int gameId = (int)WordsUtils.GetGameType(gameMode);
        // Each press makes a new record, and its level is 1 because the card knows only mode and
        // topic. It goes out before OnGameModeSelected, so listeners there run after the record
        // has been delivered.
        OnPlayGame.Invoke(new ProtoGameData { GameID = gameId, Level = 1, Mode = gameMode, WordsSet = m_WordsSetDefinition });
        OnGameModeSelected.Invoke();
    }
}
