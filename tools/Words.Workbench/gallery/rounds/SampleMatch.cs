/*
 * Sets up a playable match scene without the usual HUD, for entries that need players, questions
 * and an arena. Open is the way in: it makes a game active, gives it the match as controller,
 * spawns the scene and calls Prepare, which fills the slots. After that callers may show the
 * players or the question, open the input panels, or ask for an opponent's answer. The match also
 * drives its owner, ticking it every frame.
 */
namespace Words.Workbench;

/// <summary>A match with the arena in place of a board: the player, four generated opponents and the question pool.</summary>
public class SampleMatch : WordsGameController
{
    private readonly UILabel m_Question = Kit.Text(size: TextSize.VALUE).Sized(920, 130);

    public Arena Arena { get; } = Arena.Create();
    public PlayerCharacter Local { get; } = new();
    public List<AIPlayerCharacter> Opponents { get; } = [];
    /// <summary>
    /// Evaluated anew on each enumeration: the local player first, then the opponents in the order
    /// they were added.
    /// </summary>
    public IEnumerable<PlayerCharacter> Players => Opponents.Prepend(Local);

    /// <summary>
    /// The node that holds the question label. It exists only once Open has put the label into its
    /// slab.
    /// </summary>
    protected Node QuestionCard => m_Question.Node.Parent!;

    /// <summary>Spawns the scene and makes it the active game's. The first frame is still to come.</summary>
    public static T Open<T>() where T : SampleMatch, new()
    {
        var (game, match) = (new GameWithoutHud(), new T());
        WordsApp.Instance.GameInstancesManager.SetActiveGameInstance(game);
        game.SetGameController(match);
        Gallery.Page(
            match.Arena,
            match.VFXController.Build(),
            Kit.Slab(1000, 130).Top(24).PopsIn().Hidden().Holding(match.m_Question),
            match.RenderCamera,
            match.LevelAnimationFlowController,
            match);
        // Runs after the scene is spawned, since it works on the arena's slots and nodes, and
        // before returning, so callers find the players ready.
        match.Prepare();
        return match;
    }

    public static PlayerGameData RandomOpponent()
    {
        var nations = WordsApp.Instance.AvatarManager.FlagsSpriteDataBase;
        var (nation, gender) = (Rng.Range(0, nations.GetTotalNations()), Rng.Pick([EGender.Male, EGender.Female]));
        string isoCode = nations.GetIsoCodeById(nation)!;
        // The nicknames are loaded before one is requested. The same country code goes into the
        // nationality and the nickname lookup, so the name suits the flag.
        Core.PlayerNicknames.Load();
        return new PlayerGameData
        {
            Nationality = new Nationality { NationID = nation, IsoCode = isoCode },
            Gender = gender,
            PlayerName = NicknameGenerator.GetRandomNickname(isoCode, gender),
            AIDifficulty = Rng.Pick(Enum.GetValues<AIDifficulty>()),
        };
    }

    /// <summary>
    /// Needs a current question, and reveals the card only after the text has been set.
    /// </summary>
    public void ShowQuestion()
    {
        m_Question.SetLocalizationKey(QuestionsManager.CurrentQuestion!.QuestionKey);
        QuestionCard.SetActive(true);
    }

    public SampleMatch ShowPlayers()
    {
        foreach (var player in Players)
            player.SetPlayerVisible(true);
        return this;
    }

    /// <summary>Opens the keyboard and the line that it types into.</summary>
    public static UIPlayerInputPanel OpenInput()
    {
        var keyboard = Gallery.Panel<UIVirtualKeyboardPanel>(PanelID.VirtualKeyboardPanel);
        var input = Gallery.Panel<UIPlayerInputPanel>(PanelID.PlayerInput);
        // Connects the keyboard to the input's own field, so both panels have to be open first.
        // Closing the input closes the keyboard with it.
        keyboard.Initialize(input.InputField);
        keyboard.SetKeyboardVisibility(true);
        input.OnPanelClose.AddListener(_ => keyboard.Close());
        return input;
    }

    /// <summary>An answer as long as the opponent's chances allow, now and then with two letters swapped.</summary>
    public string ChooseAnswer(AIPlayerCharacter opponent)
    {
        var (chances, roll) = (opponent.Properties!, Rng.Range(0, 100));
        // One roll from 0 to 99 picks the band. With an easy chance of 30 and a hard chance of 20,
        // rolls 0 to 29 draw from weights 0 to 60, 30 to 79 from 60 to 100, and 80 to 99 take the
        // best answer. If the two chances exceed 100, the middle band disappears and the easy one
        // takes precedence.
        string answer = roll < chances.Chance_Easy_Answer ? QuestionsManager.GetRandomAnswerByWeight(0, 60)
            : roll < 100 - chances.Chance_Hard_Answer ? QuestionsManager.GetRandomAnswerByWeight(60, 100)
            : QuestionsManager.GetBestScoredAnswer();
        return Rng.Range(0, 100) < chances.Chance_For_Mistake ? Misspell(answer) : answer;
    }

    /// <summary>
    /// Swaps the first two letters, so apple becomes paple. The word needs at least two letters,
    /// and one that starts with a double letter, such as eel, comes back unchanged.
    /// </summary>
    public static string Misspell(string word) => $"{word[1]}{word[0]}{word[2..]}";

    /// <summary>
    /// Initialises the effects, questions and slots before any player is attached, and the
    /// nameplates last, when the slots are filled. Derived matches can override it to change the
    /// preparation.
    /// </summary>
    protected virtual void Prepare()
    {
        VFXController.Initialize();
        QuestionsManager.Initialize(this);
        var slots = Arena.Slots;
        slots.Initialize(this);
        Local.Initialize(PlayerGameData.FromProfile(WordsApp.Instance.PlayerProfile));
        slots.GetLocalPlayerSlot()!.AttachPlayer(Local, slots.GetLocalPlayerCharacterView());
        // Continues until no slot is free, so the number of opponents follows from the arena. The
        // local player is seated beforehand, and AttachPlayer has to occupy the slot or the loop
        // wouldn't end.
        while (slots.GetAvailableSlot() is { } slot)
        {
            var (opponent, data) = (new AIPlayerCharacter(), RandomOpponent());
            opponent.Initialize(data);
            opponent.SetDifficulty(data.AIDifficulty);
            opponent.SetQuestionsManager(QuestionsManager);
            slot.AttachPlayer(opponent, slots.GetRandomPlayerView(data.Gender));
            // The view, and with it the shield, is available only after the opponent has been
            // attached.
            opponent.GetPlayerView()!.GetShieldView()!.SetRandomShield();
            Opponents.Add(opponent);
        }
        var colors = ShieldForcefieldMaterialsRegistry.Asset.GetMaterials();
        // Pairs the forcefields with the materials in order and stops when either runs out, so
        // there should be a material for each field.
        foreach (var (field, color) in slots.Node.FindAll<ShieldForcefieldEffect>().Zip(colors))
            field.Initialize(color);
        Arena.Nameplates.Initialize(slots);
    }

    /// <summary>
    /// Does nothing here, because Prepare has already set the match up when Open returns.
    /// </summary>
    protected override void StartLevel() { }

    protected override void EachFrame()
    {
        base.EachFrame();
        GameOwner.Tick();
    }

    private sealed class GameWithoutHud() : WordsGame(0)
    {
        /// <summary>
        /// Left empty so that making this game active loads no interface over the gallery page.
        /// </summary>
        protected override void LoadUI() { }
    }
}
