/*
 * Tests buttons that pay for a watched video, and the badge that counts down ad-free time. Gallery
 * scenes supply buttons wired to gold, with ads to finish or skip; the tests on an empty stage
 * create an RVButtonView themselves and count its success event. Without an ad the button spins
 * for a while and then pays, and when locked to no ads it pays at once.
 */
using static Words.Tests.OfferPlay;

namespace Words.Tests;

public sealed class VideoButtonTests
{
    [Fact]
    public void A_skipped_video_pays_nothing_and_the_next_one_pays_once()
    {
        using var game = Driver.InGallery("VideoButtons");
        int before = Gold;

        game.SkipVideo("Video");
        Assert.Equal(before, Gold);
        Assert.False(game.CanTap("Video"));

        game.WatchVideo("Video");
        // Waits before counting, so that a late second payment would show up as 20 instead of 10.
        game.Wait(16);
        Assert.Equal(before + 10, Gold);
        Assert.False(game.CanTap("Video"));
    }

    [Fact]
    public void Without_any_ad_it_pays_when_the_spin_ends_but_not_while_it_is_hidden()
    {
        using var game = Driver.OnStage();
        var (button, paid) = (RVButtonView.Create("Video"), 0);
        Gallery.Page(button);
        button.OnRvShowSuccess.AddListener(() => paid++);

        game.Tap("Video");
        game.Wait(14);
        // Hidden shortly before the spin ends: the two seconds out of sight pay nothing, and the
        // two after it is shown again bring the single payment.
        button.Node.SetActive(false);
        game.Wait(2);
        Assert.Equal(0, paid);

        button.Node.SetActive(true);
        game.Wait(2);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void A_locked_button_pays_at_once_and_again_only_when_rearmed()
    {
        using var game = Driver.OnStage();
        var (button, paid) = (RVButtonView.Create("Video"), 0);
        Gallery.Page(button);
        button.OnRvShowSuccess.AddListener(() => paid++);
        button.SetAdsLocked(true);

        game.DoubleTap("Video");
        Assert.Equal(1, paid);

        // The locked button is spent after one payment, so the double tap paid once; each further
        // payment needs a Rearm first.
        button.Rearm();
        game.Tap("Video");
        Assert.Equal(2, paid);
    }

    [Fact]
    public void An_expiring_offer_counts_down_and_goes()
    {
        using var game = Driver.InGallery("VideoButtons");
        game.Wait(2.5f);
        Assert.True(game.Shows("Offer ends in 2 s"));

        // At 2.5 s the label gave 2 s, so three more seconds go past the end. Button and text must
        // both be gone by then.
        game.Wait(3);
        Assert.False(game.CanTap("Expiring"));
        Assert.False(game.Shows("Offer ends"));
    }

    [Fact]
    public void The_plain_button_pays_for_each_finished_video()
    {
        using var game = Driver.InGallery("VideoButtons");
        int before = Gold;

        game.WatchVideo("Repeating");
        game.SkipVideo("Repeating");
        game.WatchVideo("Repeating");

        // Two finished videos at 5 each make 10. The skipped one in between pays nothing and does
        // not stop the next.
        Assert.Equal(before + 10, Gold);
    }

    [Fact]
    public void The_ad_free_badge_shows_an_extension_at_once_and_goes_with_the_period()
    {
        using var game = Driver.InGallery("NoAdsTimer");
        game.WatchVideo("MoreTime");
        Assert.True(game.Shows("2m:1"));

        game.Skip(TimeSpan.FromMinutes(3));
        game.Wait(1.1f);
        // After the period has run out the badge shows no time, which leaves a single text on the
        // screen.
        Assert.Single(game.Look().Texts);

        game.WatchVideo("MoreTime");
        // The new period starts from nothing, not from the one that ran out: 58s within three
        // seconds fits a grant of about a minute.
        game.WaitUntil(() => game.Shows("58s"), seconds: 3);
    }

    [Fact]
    public void The_ad_free_badge_pulses_to_twice_its_size()
    {
        using var game = Driver.InGallery("NoAdsTimer");
        var icon = game.Host.World.Root.FindAll<UITimerNoAds>().Single().Node.FindAll<UIPulsable>().Single().Node;
        float largest = 0;
        for (int frame = 0; frame < 70; frame++)
        {
            game.Frames(1);
            largest = Math.Max(largest, icon.Scale.X);
        }
        // The peak may fall between two of the 70 sampled frames, so 1.95 is enough, but the scale
        // may not exceed 2.
        Assert.InRange(largest, 1.95f, 2);
    }
}
