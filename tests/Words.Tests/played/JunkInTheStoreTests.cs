/*
 * Builds one played save lazily and replays the same short session from it, once undamaged and
 * once for each damaged key. AssertHarmless goes through the keys, and Faults damages one, calls
 * PlayOn and compares the resulting dictionary with the undamaged one. Differences within the
 * damaged key's own record are expected; others are collected and reported together. The
 * comparison relies on both sessions being played in the same way.
 */
using System.Text.RegularExpressions;

namespace Words.Tests;

/// <summary>Damages each key of a played save in turn, plays on, and compares what is then stored with an undamaged twin.</summary>
public sealed class JunkInTheStoreTests
{
    /// <summary>Keys that are one record between them: the loss of one shows in the others.</summary>
    private static readonly string[][] s_SharedRecords =
    [
        [EnergyManager.PLAYER_CURRENT_ENERGY, EnergyManager.PLAYER_BONUS_ENERGY, EnergyManager.PLAYER_ENERGY_TIMER],
        [ConsentLogic.WAS_CONSENT_SHOWN_KEY, ConsentLogic.PLAYER_RETURN_COUNT],
        [AvatarManager.ITEMS_EQUIPPED_KEY, AvatarManager.ITEMS_OWNED_KEY],
        [ChargeSystem.HINTS_AMOUNT, ChargeSystem.SKIPS_AMOUNT, ChargeSystem.DATE_KEY],
    ];

    private static readonly Lazy<WatchedStore> s_Played = new(PlayedSave);
    /// <summary>
    /// Reading this also forces s_Played, since the baseline session starts from that save.
    /// </summary>
    private static readonly Lazy<Dictionary<string, string>> s_Undamaged = new(() => PlayOn(s_Played.Value.AsFlushed()));

    [Theory]
    [InlineData("{\"\u0000<b>{0}\\")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("12/31/9999 23:59:59")]
    public void AJunkTextCostsOnlyItsRecord(string junk) => AssertHarmless((store, key) => store.SetString(key, junk));

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void AJunkNumberCostsOnlyItsRecord(int junk) => AssertHarmless((store, key) => store.SetInt(key, junk));

    /// <summary>
    /// Swaps whole numbers that begin the text or follow a JSON key, and leaves the structure
    /// valid: {"adscount":3} becomes {"adscount":-1}. Dates, fractions and array items do not match
    /// the pattern.
    /// </summary>
    [Theory]
    [InlineData("-1")]
    [InlineData("2147483647")]
    public void AWellFormedRecordOfAbsurdNumbersCostsOnlyItself(string number) =>
        AssertHarmless((store, key) => store.SetString(key, Regex.Replace(store.GetString(key), @"(?<=^|"":\s*""?)\d+(?=$|[\s"",}])", number)));

    private static void AssertHarmless(Action<IStore, string> damage)
    {
        var faults = s_Played.Value.KeysOfEveryKind.SelectMany(key => Faults(key, damage).Select(fault => $"{key} {fault}")).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> Faults(string key, Action<IStore, string> damage)
    {
        var (undamaged, store) = (s_Undamaged.Value, s_Played.Value.AsFlushed());
        // A key outside the shared records is a record of its own.
        string[] record = Array.Find(s_SharedRecords, keys => keys.Contains(key)) ?? [key];
        damage(store, key);
        try
        {
            // Runs at once, not when the result is enumerated, so what it throws reaches the catch
            // below. The query returned next only compares two finished dictionaries; a key that
            // has vanished reads as null and counts as changed.
            var after = PlayOn(store);
            return undamaged.Where(entry => !record.Contains(entry.Key) && after.GetValueOrDefault(entry.Key) != entry.Value)
                .Select(entry => $"changed {entry.Key} from {entry.Value} to {after.GetValueOrDefault(entry.Key)}");
        }
        catch (Exception fault)
        {
            return [$"led to {fault}"];
        }
    }

    /// <summary>
    /// Solves four more boards after the first word, then restarts, so that the store also notes
    /// the keys looked up by a second launch.
    /// </summary>
    private static WatchedStore PlayedSave()
    {
        var store = new WatchedStore();
        using var game = Driver.AtHub(new DriverOptions { Store = store }.WithAds());
        SimplePlayer.PlayAWord(game);
        for (int level = 1; level < 5; level++)
        {
            game.SolveBoard();
            game.Tap("NextLevel");
            game.Wait(1);
        }
        game.Tap("Yes");
        game.Back();
        game.Restart().WaitForHub();
        return store;
    }

    private static Dictionary<string, string> PlayOn(MemoryStore store)
    {
        var options = new DriverOptions { Store = store }.WithAds();
        // The block ends before the store is read, so whatever is written while the game shuts
        // down is compared too.
        using (var game = new Driver(options with { Now = options.Now.AddMinutes(10) }))
        {
            SimplePlayer.PlayAWord(game);
            game.SolveBoard();
        }
        // The number under a key serves as the fallback for its text, which turns both kinds of
        // entry into comparable strings.
        return store.Keys.ToDictionary(key => key, key => store.GetString(key, store.GetInt(key).ToString()));
    }

    /// <summary>Also knows the keys that the game looked for and has not written yet.</summary>
    private sealed class WatchedStore : MemoryStore, IStore
    {
        private readonly HashSet<string> m_Read = [];

        /// <summary>
        /// Keys starting with best_result collapse into one, so a single one of them is damaged on
        /// behalf of the rest.
        /// </summary>
        public IEnumerable<string> KeysOfEveryKind => Keys.Union(m_Read).DistinctBy(key => key.StartsWith("best_result") ? "" : key);

        /// <summary>
        /// Listing IStore again on the class routes calls made through the interface to these
        /// members, which note the key. Calls on the class type, such as those in PlayOn, go to
        /// MemoryStore and are not noted.
        /// </summary>
        bool IStore.Has(string key) => Has(Noted(key));

        string IStore.GetString(string key, string fallback) => GetString(Noted(key), fallback);

        int IStore.GetInt(string key, int fallback) => GetInt(Noted(key), fallback);

        private string Noted(string key)
        {
            m_Read.Add(key);
            return key;
        }
    }
}
