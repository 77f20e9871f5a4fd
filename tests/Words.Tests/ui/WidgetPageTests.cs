/*
 * Opens two gallery pages and clicks through their widgets in sequence. Each step builds on the
 * state left by the one before, so the taps cannot be reordered freely. Widgets are found by type
 * or node name, and results are read from the widgets themselves or from what the driver sees on
 * screen.
 */
namespace Words.Tests;

/// <summary>Plays the gallery's pages of widgets by clicks.</summary>
public sealed class WidgetPageTests
{
    [Fact]
    public void The_button_kinds_keep_their_badge_sprite_and_animation_as_clicked()
    {
        using var game = Driver.InGallery("WidgetsButtons");
        var quests = Scenes.FindAll<UIButtonWithInfo>().Single();
        var star = Scenes.FindAll<UIButton>().Single(button => button.Node.Name == "Star").Node.Find<Image>()!;

        // The badge is hidden after three taps, and the fourth brings it back with the number 3.
        for (int tap = 0; tap < 3; tap++)
            game.Tap("Quests");
        Assert.False(quests.InfoRoot.ActiveSelf);
        game.Tap("Quests");
        Assert.Equal((true, "3"), (quests.InfoRoot.ActiveSelf, quests.TextLabel.Text));

        game.Tap("Star");
        Assert.Same(Art.Icon("star"), star.Sprite);
        game.Tap("Star");
        Assert.Same(Art.Icon("lock"), star.Sprite);

        // The first tap takes the Quests button off the screen, and the second must restore it
        // both active and clickable.
        game.Tap("Shown");
        Assert.DoesNotContain(game.Look().Buttons, button => button.Name == "Quests");
        game.Tap("Shown");
        Assert.True(quests.Interactable && quests.Node.ActiveSelf);

        // The gallery's player has started before, so only the animation meant for later starts runs beside the constant one.
        var running = Scenes.FindAll<ButtonAnimationStateController>().Select(controller => controller.Node.Get<Animator>()!.Enabled);
        Assert.Equal([false, true, true], running);
    }

    [Fact]
    public void The_helpers_load_sprites_by_name_follow_their_anchor_slide_and_keep_a_swiped_row_from_clicks()
    {
        using var game = Driver.InGallery("WidgetsHelpers");
        var loader = Scenes.FindAll<ImageLoader>().Single();
        var slide = Scenes.FindAll<DropdownAnimation>().Single();
        var (dock, rocket) = (Scenes.FindAll<DockToWorldPosition>().Single(), Scenes.FindAll<Image>().First(IsRocket));

        game.Tap("Topic");
        Assert.Equal("Animals", loader.ImageName);
        // An unknown sprite logs an error and leaves the loader's previous name in place.
        loader.SetImageSprite("Moon");
        Assert.Equal("Animals", loader.ImageName);
        Assert.Contains("Sprite name : Moon does not exist in atlas : Art/Topics", game.Log.Errors);

        game.Tap("SlideUp");
        game.Wait(1);
        Assert.Equal(260, slide.Node.Y);
        game.Tap("SlideDown");
        game.Wait(1);
        Assert.Equal(0, slide.Node.Y);

        // The dock must share the rocket's horizontal world position to within 0.01.
        Assert.Equal(rocket.Node.WorldPosition.X, dock.Node.WorldPosition.X, 0.01f);

        var cards = Scenes.FindAll<Draggable>().Single().Node;
        var middle = Screen.ToTopLeft(cards.WorldCenter);
        // The swipe runs 400 to the left across the middle of the row, with a slight vertical
        // drift of 20. The cards are disabled right after it, so its release cannot click one, and
        // they accept clicks again within 1.2 seconds.
        game.Drag(middle.X + 200, middle.Y, middle.X - 200, middle.Y + 20);
        Assert.DoesNotContain(game.Look().Buttons, button => button.Name.StartsWith("Card") && button.Enabled);
        game.Wait(1.2f);
        Assert.Contains(game.Look().Buttons, button => button.Name.StartsWith("Card") && button.Enabled);
    }

    private static bool IsRocket(Image image) => image.Sprite == Art.Icon("rocket");
}
