namespace Words.Workbench;

/// <summary>Someone who knows the obvious buttons and the words, and never restarts the game. Throws when that is not enough.</summary>
public static class SimplePlayer
{
    private const int PATIENCE = 40;
    private const string FIRST_TOPIC = nameof(ECategory.Food);

    private static readonly string[] s_WaysOut = ["SkipAd", "Accept", "Continue", "Ok", "Close", "No", "Yes", "Home", "Play", "Back"];

    /// <summary>Gets to the topics from wherever the game stands.</summary>
    public static void FindTheHub(Driver game)
    {
        for (int step = 0; step < PATIENCE; step++)
        {
            game.Wait(1.5f);
            var open = game.Buttons().FindAll(button => button.Enabled);
            if (s_WaysOut.Select(name => open.FindLast(button => button.Name == name)).FirstOrDefault(way => way is not null) is { } exit)
                game.Tap(exit.X, exit.Y);
            else if (open.Exists(button => button.Name == FIRST_TOPIC))
                return;
            else
                game.TrySpell();
        }
        throw new InvalidOperationException("There is no way back to the hub.");
    }

    /// <summary>Shows that the hub works: waits for energy if there is none, enters the first level and finds a word.</summary>
    public static void PlayAWord(Driver game)
    {
        FindTheHub(game);
        for (int hour = 0; hour < PATIENCE && !WordsApp.Instance.GlobalGameplayCore.EnergyManager.HasEnergy; hour++)
        {
            game.Skip(TimeSpan.FromHours(1));
            game.Wait(1.5f);
        }
        game.Tap(FIRST_TOPIC);
        game.Tap("Classic");
        game.Tap("Level1");
        game.WaitUntil(() => game.State == ApplicationStateId.Game);
        game.Spell(game.WaitForBoard().WordsLeft()[0]);
    }
}
