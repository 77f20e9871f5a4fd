/*
 * Buys and wears outfit items by tap, double tap and video, then reads worn items, ownership,
 * watched videos and gold from the running app rather than from the screen alone. Tests of the
 * whole editor mostly start through Editor, and two of them restart the game to see what was
 * saved. Others open the matching item popup by itself, or swap in an atlas without slots to see
 * what still works when previews fail.
 */
using Words.Desktop;
using static Words.Tests.OfferPlay;

namespace Words.Tests;

public sealed class AvatarEditorTests
{
    private static AvatarManager Avatar => WordsApp.Instance.AvatarManager;

    [Fact]
    public void A_gold_item_is_charged_once_worn_and_still_owned_after_a_restart()
    {
        using var game = Editor();

        // The second tap of the pair must not charge again: the gold is 400 after it and stays so
        // while 102 and 104 are put on in turn.
        game.DoubleTap("Item104");
        game.Wait(1);
        Assert.False(game.CanTap("Buy"));
        // The purchase has brought up an offer for a matching item, which must be gone before the
        // cards can be tapped again.
        Decline(game);
        game.Tap("Item102");
        game.Tap("Item104");
        Assert.Equal((400, 104), (Gold, Worn(EBodyPart.Head)));

        game.Tap("ShieldSection");
        game.Wait(1);
        // A single tap on 503 neither takes gold nor replaces shield 501, and after the restart
        // the head item is still worn and owned.
        game.Tap("Item503");
        Assert.Equal((400, 501), (Gold, Worn(EBodyPart.Shield)));

        game.Restart().WaitForHub();
        Assert.Equal((400, 104, true), (Gold, Worn(EBodyPart.Head), Item(104).IsOwned));
    }

    [Fact]
    public void Only_finished_videos_count_and_one_more_pays_for_the_matching_item()
    {
        using var game = Editor();

        game.WatchVideo("Item105");
        // The skipped video leaves the count at 1/2, so the card needs one more finished one
        // before 105 is worn.
        game.SkipVideo("Item105");
        Assert.True(game.Shows("1/2"));

        game.WatchVideo("Item105");
        game.Wait(1);
        game.SkipVideo("Buy");
        Assert.Equal((105, false), (Worn(EBodyPart.Head), Item(205).IsOwned));

        // One finished video is enough here, yet AdsWatched then reads 2, and the gold is
        // untouched. The video skipped on the same button before had bought nothing.
        game.WatchVideo("Buy");
        game.Wait(1);
        Assert.Equal((205, 2, 1000), (Worn(EBodyPart.Torso), Item(205).AdsWatched, Gold));
        Assert.False(game.Shows(PanelID.MatchingItemPanel));

        game.Restart().WaitForHub();
        Assert.Equal((105, 205), (Worn(EBodyPart.Head), Worn(EBodyPart.Torso)));
        Assert.True(Item(105).IsOwned && Item(205).IsOwned);
    }

    [Fact]
    public void Waiting_in_vain_counts_as_one_video_however_often_the_card_is_pressed()
    {
        using var game = Editor();
        ((PlaceholderAds)game.Host.Platform.Ads).HasAds = false;

        // With no ads to show, the double tap and the direct click below make three presses during
        // one wait, and together they may add only one to the count.
        game.DoubleTap("Item106");
        Assert.True(game.Shows(PanelID.LoadingRvPopup));
        // The popup covers the card; a press that reaches it anyway, as a second touch might, must not count again.
        Scenes.FindAll<UIButton>().Single(card => card.Node.Name == "Item106").OnClick.Invoke();
        game.Wait(6);
        Assert.Equal(1, Item(106).AdsWatched);

        game.Tap("Item106");
        game.Wait(0.5f);
        // Closing the popup after half a second also ends the wait with a count, which brings the
        // total to 2.
        game.Tap("Close");
        Assert.Equal(2, Item(106).AdsWatched);
    }

    /// <summary>
    /// The sample starts with 700 gold and the item costs 400. With nothing lost, a double tap
    /// leaves 300, so it is charged once; with 301 lost, 399 remain, one too few, and nothing is
    /// taken.
    /// </summary>
    [Theory]
    [InlineData(0, 300, true)]
    [InlineData(301, 399, false)]
    public void The_matching_item_costs_its_price_once_and_only_if_the_gold_is_still_there(int lost, int left, bool owned)
    {
        using var game = Driver.InGallery("MatchingItemPanel");
        WordsApp.Instance.Inventory.ConsumeCurrency(ECurrencyType.Gold, lost);

        game.DoubleTap("Buy");

        Assert.Equal((left, owned), (Gold, Item(203).IsOwned));
    }

    [Fact]
    public void A_video_item_is_offered_without_a_free_slot_and_whatever_its_gold_price()
    {
        using var game = Driver.OnStage(new DriverOptions().WithAds());
        // The cost of a million would be out of reach if it were read as gold, so owning the item
        // after one video shows that the cost type decides.
        var item = new CharacterOutfitItemDefinition { Id = 1, CostType = EAvatarItemCost.Advertisement, CostValue = 1_000_000 };
        Gallery.Panel<UIMatchingItemPopup>(PanelID.MatchingItemPanel).Initialize(item, new RenderTextureAtlas(5));
        game.Wait(1);

        game.WatchVideo("Buy");

        Assert.True(item.IsOwned);
    }

    [Fact]
    public void Cards_that_the_last_scroll_brings_into_view_get_their_previews()
    {
        using var game = Editor();
        game.Tap("HandSection");
        game.Wait(1);
        var scroll = Scenes.Find<UIAvatarOutfitListController>()!.GetScrollRoot();
        scroll.Node.Height -= 100;

        scroll.ScrollTo(1);
        // Cards out of view hold no texture. Scrolling to the end takes the previews from 301 to
        // 303 and gives them to 307 and 308, with no further scroll to trigger it.
        Assert.Equal([301, 302, 303, 304, 305, 306], Previewed());
        scroll.ScrollTo(scroll.Range);
        game.Frames(2);
        Assert.Equal([304, 305, 306, 307, 308], Previewed());

        static int[] Previewed() =>
            [.. Scenes.FindAll<UIItemOutfit>().Where(card => card.Node.Find<RawImage>()!.Texture is not null).Select(card => card.Data.Id)];
    }

    [Fact]
    public void The_rotation_switch_outlives_the_editor_and_its_texture_does_not()
    {
        using var game = Editor();
        // The texture is fetched while the editor is open, since it could not be looked up in the
        // scene once the editor has closed.
        var (editor, texture, events) = (Scenes.Find<UIAvatarEditorPanel>()!, Scenes.Find<RawImage>()!.Texture!, "");
        editor.OnCloseEditor.AddListener(() => events += "close");
        editor.OnAvatarUpdate.AddListener(() => events += "update ");
        editor.OnClaimChanges.AddListener(() => events += "claim ");
        Assert.False(Scenes.Find<UIItemOutfit>()!.AnimationController.IsRotationEnabled);

        game.Tap("Rotation");
        game.Tap("Back");
        game.Frames(1);
        Assert.Equal(("claim update close", true), (events, texture.IsDisposed));

        // Emptying the filters before the editor is opened again covers a second case: the missing
        // Head section is logged as an error, but cards still appear.
        OutfitFiltersRegistry.Shipped.FilterItems.Clear();
        UIManager.Instance.CreatePanel(PanelID.UIAvatarEditorPanel);
        game.Wait(1);
        Assert.True(Scenes.Find<UIItemOutfit>()!.AnimationController.IsRotationEnabled);
        Assert.Contains(game.Log.Errors, line => line.Contains("no entry for the section Head"));
    }

    [Fact]
    public void An_atlas_without_slots_costs_only_the_previews()
    {
        using var game = Driver.OnStage();
        UIManager.Instance.CreatePanel<UIAvatarEditorPanel>(PanelID.UIAvatarEditorPanel).AtlasTemplate = () => new RenderTextureAtlas(5);

        game.Tap("Item102");

        Assert.Equal(102, Worn(EBodyPart.Head));
        // Both errors must be logged, while the tap above still puts the item on.
        Assert.Contains(game.Log.Errors, line => line.Contains("CharacterSlot"));
        Assert.Contains("Couldn't find available slot !", game.Log.Errors);
    }

    /// <summary>
    /// The exclamation mark only quiets the compiler: an unknown id fails at the caller's first
    /// member access, just as Worn fails on an empty slot.
    /// </summary>
    private static CharacterOutfitItemDefinition Item(int id) => Avatar.OutfitItemsDatabase.GetItemDefiition(id)!;

    private static int Worn(EBodyPart slot) => Avatar.GetEquippedItem(slot)!.Id;

    /// <summary>
    /// The caller owns the returned driver and must dispose of it.
    /// </summary>
    private static Driver Editor()
    {
        var game = Driver.InGallery("UIAvatarEditorPanel");
        game.Wait(1);
        return game;
    }

    private static void Decline(Driver game)
    {
        game.Tap("Decline");
        game.Wait(1);
    }
}
