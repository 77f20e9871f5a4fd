namespace Words.Tests;

/// <summary>Damages each key of a played save in turn, plays on, and compares what is then stored with an undamaged twin.</summary>
public sealed class JunkInTheStoreTests
{
    private static readonly Lazy<WatchedStore> s_Played = new(PlayedSave);
    private static readonly Lazy<Dictionary<string, string>> s_Undamaged = new(() => PlayOn(s_Played.Value.AsFlushed()));

    [Theory]
    [InlineData("")]
    [InlineData("{\"\u0000<b>{0}\\")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[[],-1]")]
    [InlineData("-2147483648")]
    [InlineData("12/31/9999 23:59:59")]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void JunkCostsNoMoreThanTheRecordItReplaces(object junk)
    {
        var faults = s_Played.Value.KeysOfEveryKind.SelectMany(key => Faults(key, junk).Select(fault => $"{key}: {fault}")).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> Faults(string key, object junk)
    {
        var (undamaged, store) = (s_Undamaged.Value, s_Played.Value.AsFlushed());
        if (junk is int number)
            store.SetInt(key, number);
        else
            store.SetString(key, (string)junk);
        try
        {
            var after = PlayOn(store);
            return undamaged.Where(entry => entry.Key != key && after.GetValueOrDefault(entry.Key) != entry.Value)
                .Select(entry => $"changed {entry.Key} from {entry.Value} to {after.GetValueOrDefault(entry.Key)}");
        }
        catch (Exception fault)
        {
            return [fault.ToString()];
        }
    }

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
        using (var game = new Driver(options with { Now = options.Now.AddMinutes(10) }))
            SimplePlayer.PlayAWord(game);
        return store.Keys.ToDictionary(key => key, key => store.GetString(key, store.GetInt(key).ToString()));
    }

    /// <summary>Also knows the keys that the game looked for and has not written yet.</summary>
    private sealed class WatchedStore : MemoryStore, IStore
    {
        private readonly HashSet<string> m_Read = [];

        public IEnumerable<string> KeysOfEveryKind => Keys.Union(m_Read).DistinctBy(key => key.StartsWith("best_result") ? "" : key);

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
