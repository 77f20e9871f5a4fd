/*
 * Covers the drawing of items and avatar figures: texture slots and pooling, item rotation, the
 * outfit database, and the animator states of a figure. The first tests work on bare nodes with
 * positions that can be calculated by hand. Later ones put a figure on a gallery page and advance
 * at least one frame before they read its state. Outfit data comes from the AvatarManager of the
 * running app.
 */
using SkiaSharp;

namespace Words.Tests;

public sealed class PreviewTests
{
    [Fact]
    public void An_atlas_cuts_its_texture_into_slots_and_gives_objects_back_as_they_stood()
    {
        using var game = Driver.OnStage();
        RenderTargetSlot[] slots = [new RenderTargetSlot(new(2)).Named("Middle"), new(new(2)) { Position = new(1, 3, 0) }];
        var atlas = Scenes.Spawn(new RenderTextureAtlas(5, slots));
        atlas.Initialize(new RenderTexture(1080, 1920));
        var (home, item) = (new Spatial { Position = new(4, 0, 0), Rotation = new(20, 50, 10), Scale = new(2) }, new Spatial());
        Scenes.Spawn(home.Holding(item));

        var part = atlas.GetTexturePart("Middle")!;
        // The view is 10 units high, twice the size of 5, and 10 * 1080 / 1920 = 5.625 wide. A
        // slot of 2 units therefore covers 2 / 5.625 = 0.3556 by 0.2, and being centred it starts
        // at 0.3222 and 0.4. Names are matched by case.
        Assert.True(Vector4.Distance(new(0.3222f, 0.4f, 0.3556f, 0.2f), new(part.UVPos, part.UVSize.X, part.UVSize.Y)) < 1e-4);
        Assert.Null(atlas.GetSlot("middle"));

        slots[0].AttachToSlot(new Spatial(), resetRotation: true);
        atlas.GetAvailableSlot()!.AttachToSlot(item, resetRotation: true);
        Assert.Null(atlas.GetAvailableSlot());

        // The tip is a probe one unit along each axis of the item. After the release the item is
        // again a child of home but keeps its place, rotation and scale from the slot: (1, 3, 0) +
        // (1, 1, 1) = (2, 4, 1). Home's own rotation and scale would put it elsewhere.
        var tip = Scenes.Spawn(new Spatial { Position = Vector3.One }, item.Node);
        slots[1].ReleaseFromSlot();
        Assert.Same(home.Node, item.Node.Parent);
        Assert.True(Vector3.Distance(new(2, 4, 1), tip.WorldPosition) < 1e-3);
    }

    [Fact]
    public void Straightening_an_item_straightens_its_controller_and_leaves_the_turn_it_has_made()
    {
        using var game = Driver.OnStage();
        var (own, turning, item) = (new Spatial { Rotation = new(0, 0, 15) }, new Spatial { Rotation = new(0, 40, 0) }, new MeshView());
        var controller = new ItemAnimationController(turning, item);
        Scenes.Spawn(new Spatial { Rotation = new(20, 50, 10) }.Holding(own.With(controller).Holding(turning.Holding(item))));

        controller.BackToInitRotation();

        // A child offset by one on each axis lands at exactly that offset in the world only if the
        // parent's rotation there is cancelled, including what it inherits. The 40 degrees of the
        // turning node stay.
        var straight = Scenes.Spawn(new Spatial { Position = Vector3.One }, own.Node);
        Assert.True(Vector3.Distance(own.WorldPosition + Vector3.One, straight.WorldPosition) < 1e-4);
        Assert.Equal(new Vector3(0, 40, 0), turning.Rotation);
    }

    /// <summary>
    /// A new size applies only to textures made afterwards, so the reused one is still 256 wide and
    /// the second is 10. UnInitialize disposes the second, which was returned, and leaves the
    /// first, which is still in use.
    /// </summary>
    [Fact]
    public void A_returned_texture_is_used_again_and_only_pooled_ones_are_freed()
    {
        var manager = new RenderTextureManager();
        var first = manager.AquireRenderTexture();
        manager.ReleaseRenderTexture(first);
        manager.SetRenderTextureSize(10, 20);

        Assert.Same(first, manager.AquireRenderTexture());
        var second = manager.AquireRenderTexture();
        manager.ReleaseRenderTexture(second);
        manager.UnInitialize();

        Assert.Equal((256, false, 10, true), (first.Width, first.IsDisposed, second.Width, second.IsDisposed));
    }

    [Fact]
    public void A_figure_is_drawn_anew_when_it_turns_with_the_nearer_side_on_top()
    {
        using var game = Driver.OnStage();
        var figure = Kit.Avatar(1200);
        Gallery.Page(figure);

        // The same pixel is brighter in red from the front than from behind, so a picture that was
        // not redrawn after the turn fails the second check.
        Assert.True(RedOfTheCheek() > 220);
        figure.Facing.Rotation = new Vector3(0, 180, 0);
        Assert.InRange(RedOfTheCheek(), 90, 180);

        byte RedOfTheCheek()
        {
            string file = Path.Combine(game.DataFolder, "figure.png");
            game.Frames(1);
            game.Shot(file, Screen.WIDTH / 4);
            using var picture = SKBitmap.Decode(file);
            return picture.GetPixel(122, 170).Red;
        }
    }

    [Fact]
    public void Every_outfit_item_has_a_mesh_and_every_torso_a_sleeve()
    {
        using var game = Driver.OnStage();

        Assert.All(WordsApp.Instance.AvatarManager.OutfitItemsDatabase.OutfitItems, item =>
        {
            var mesh = Mesh.Load(item.Mesh);
            Assert.InRange(mesh.Bounds.Size.Y, 10, 180);
            // The check works both ways: a torso needs a sleeve mesh, and any other body part must
            // not have one.
            Assert.Equal(item.BodyPart == EBodyPart.Torso, mesh.Companion("Sleeve") is not null);
        });
    }

    [Fact]
    public void Every_slot_that_the_editor_lists_has_four_looks_to_choose_from()
    {
        using var game = Driver.OnStage();
        var registry = WordsApp.Instance.AvatarManager.OutfitItemsDatabase;

        Assert.All(UIAvatarItemFilterController.UsedAvatarParts, section =>
        {
            var slots = registry.GetItemsOfType(section).GroupBy(item => item.BodyPart).ToList();
            Assert.NotEmpty(slots);
            // Looks are counted by distinct mesh, so items that share a mesh count as one.
            Assert.All(slots, slot => Assert.True(slot.Select(item => item.Mesh).Distinct().Count() >= 4, $"{section}: {slot.Key}"));
        });
    }

    /// <summary>
    /// Only a gain above zero leads to Victory; a change of 0 plays Damage like a loss.
    /// </summary>
    [Theory]
    [InlineData(2, "Victory")]
    [InlineData(-2, "Damage")]
    [InlineData(0, "Damage")]
    public void A_participants_figure_gets_ready_and_reacts_to_its_health(int gain, string reaction)
    {
        using var game = Driver.OnStage();
        var (figure, player) = (PlayerCharacterView.Create(400), new PlayerCharacter());
        player.SetPlayerView(figure);
        Gallery.Page(figure);
        game.Frames(1);
        Assert.Equal("PrepareForGame", figure.AnimationController.Animator.State);

        player.AddHealth(gain);

        Assert.Equal(reaction, figure.AnimationController.Animator.State);
    }

    /// <summary>
    /// SetPlayerView alone leaves the controller without a participant until AssignPlayerCharacter
    /// is called. Once one is held, later assignments do not replace it.
    /// </summary>
    [Fact]
    public void A_figure_keeps_the_first_participant_it_took()
    {
        using var game = Driver.OnStage();
        var (figure, first, second) = (PlayerCharacterView.Create(400), new PlayerCharacter(), new PlayerCharacter());
        var controller = figure.AnimationController;
        Gallery.Page(figure);
        game.Frames(1);
        Assert.Null(controller.GetPlayerCharacter());

        first.SetPlayerView(figure);
        controller.AssignPlayerCharacter();
        second.SetPlayerView(figure);
        controller.AssignPlayerCharacter();

        Assert.Same(first, controller.GetPlayerCharacter());
    }

    [Fact]
    public void A_figure_tries_on_what_the_player_puts_on_and_reports_the_end_of_its_fall()
    {
        using var game = Driver.OnStage();
        var (figure, avatar, deaths) = (Kit.Avatar(400), WordsApp.Instance.AvatarManager, 0);
        var controller = figure.AnimationController;
        controller.OnDeadAnimationEnded.AddListener(_ => deaths++);
        Gallery.Page(figure);
        game.Frames(1);

        avatar.EquipItem(avatar.OutfitItemsDatabase.GetItemDefiition(204)!);
        Assert.Equal("TryClothesOn", controller.Animator.State);
        Assert.Equal(3, figure.Node.FindAll<MeshView>().Count(view => view.Mesh?.Path.EndsWith("torso_knight") == true));

        controller.PlayDeathAnimationClip();
        // The event marks the end of the fall: it has not come after half a second and has come
        // once after three more.
        game.Wait(0.5f);
        Assert.Equal(0, deaths);
        game.Wait(3);
        Assert.Equal(1, deaths);
    }
}
