namespace Words.Tests;

/// <summary>What the tests of offers and rewards do again and again.</summary>
internal static class OfferPlay
{
    public static int Gold => (int)WordsApp.Instance.Inventory.GetCurrencyAmount(ECurrencyType.Gold);
    public static ChargeSystem Charges => WordsApp.Instance.GlobalGameplayCore.ChargeSystem;

    public static void WatchVideo(this Driver game, string button)
    {
        game.Tap(button);
        game.Tap("FinishAd");
    }

    /// <summary>Also dismisses the popup that follows.</summary>
    public static void SkipVideo(this Driver game, string button)
    {
        game.Tap(button);
        game.Tap("SkipAd");
        game.Tap("Yes");
        game.Wait(1);
    }

    /// <summary>A hasty player's two taps on one spot.</summary>
    public static void DoubleTap(this Driver game, string button)
    {
        var seen = game.Look().Buttons.Last(candidate => candidate.Name == button);
        game.Tap(seen.X, seen.Y);
        game.Tap(seen.X, seen.Y);
    }

    public static bool CanTap(this Driver game, string button) => game.Look().Buttons.Any(seen => seen.Name == button && seen.Enabled);
}
