/*
 * Exercises the arena of a sample match: nameplates, shields, spells, slots, outfits and the
 * opponents' thinking time. The constructor opens a new match for each test, and most checks act
 * on its first opponent through Opponent and View. Game.Wait and Game.Frames let the match run
 * between an action and its check, so the lengths of the waits are part of what is tested.
 */
namespace Words.Tests;

public sealed class ArenaTests : MatchTest
{
    private readonly SampleMatch m_Match;

    public ArenaTests()
    {
        // Clearing comes before opening, so errors raised while the match opens also reach a test
        // that expects an empty log.
        Game.Log.Clear();
        m_Match = SampleMatch.Open<SampleMatch>();
    }

    private AIPlayerCharacter Opponent => m_Match.Opponents[0];
    private PlayerCharacterView View => Opponent.GetPlayerView()!;

    [Fact]
    public void A_nameplate_waits_for_its_player_and_goes_with_the_fallen_shield()
    {
        string name = Opponent.GetPlayerData().PlayerName = "Quillon";
        Game.Wait(0.2f);
        // All four opponents are still hidden, so even the one that already has its name shows the
        // waiting text.
        Assert.Equal(4, Game.Look().Texts.Count(text => text.Text == "Waiting..."));

        Opponent.SetPlayerVisible(true);
        Game.Wait(0.2f);
        int falls = 0;
        View.GetShieldView()!.OnShieldFallen.AddListener(() => falls++);
        Assert.Equal(Screen.ToTopLeft(View.Node.WorldPosition).X, Game.Look().Texts.Single(text => text.Text == name).X, tolerance: 40);

        // An opponent starts with health 5. The first hit leaves 2 and the shield up; the second
        // would go below zero, but the label stops at 0 and the shield falls once.
        Opponent.DealDamage(3);
        Game.Wait(0.3f);
        Assert.True(Game.Shows("-3"));
        Game.Wait(1);
        Assert.Equal(("2", 0), (ShieldNumber(), falls));

        Opponent.DealDamage(3);
        Game.Wait(1.2f);
        Assert.Equal(("0", 1), (ShieldNumber(), falls));
        Assert.Equal(PlayerAnimationController.ANIM_DEAD_TRIGGER, View.AnimationController.Animator.State);
        Assert.False(Game.Shows(name));

        // Health given after the fall does not revive the player, and the label stops at 1000
        // although 1500 is added.
        Opponent.AddHealth(1500);
        Game.Wait(1.2f);
        Assert.Equal(("1000", false), (ShieldNumber(), Opponent.IsPlayerLive));
        Assert.Empty(Game.Log.Errors);

        string ShieldNumber() => View.Node.Find<UINumberLabel>()!.Text.Text;
    }

    [Fact]
    public void A_long_name_is_cut_short_on_its_plate()
    {
        Opponent.GetPlayerData().PlayerName = "QuillonTheMagnificent99";
        Opponent.SetPlayerVisible(true);
        Game.Frames(2);

        Assert.Matches("^QuillonThe.*…$", Game.Look().Texts.Single(text => text.Text.StartsWith("Quillon")).Text);
    }

    [Fact]
    public void A_force_field_grows_with_health()
    {
        Opponent.AddHealth(5);
        // Starting from 5, the added 5 makes a health of 10, for which the alpha is 0.4.
        Assert.Equal(0.4f, View.Node.Find<ShieldForcefieldEffect>()!.Color.A, precision: 3);
    }

    [Fact]
    public void A_spell_strikes_its_targets_in_turn_and_a_new_one_replaces_it()
    {
        var spells = m_Match.ShowPlayers().Arena.Spells;
        spells.Targets = m_Match.Opponents[..3].ConvertAll(opponent => opponent.GetPlayerView()!);
        int ended = 0;
        spells.OnSpellEnded.AddListener(() => ended++);
        spells.InitializeSpell();
        Game.Wait(2);
        // The second call comes two seconds into the first spell. Three seconds later two of the
        // three targets have dropped from 5 to 2, one hit each, so the replaced spell struck
        // nobody; the fourth opponent was never a target.
        spells.InitializeSpell();

        Game.Wait(3);
        Assert.Equal([2, 2, 5, 5], m_Match.Opponents.Select(opponent => opponent.Health));
        Game.Wait(2);
        Assert.Equal(0, ended);
        // The spell ends between 5 and 5.4 seconds after the second start. A count of 1 also shows
        // that the replaced spell raised no end event of its own.
        Game.Wait(0.4f);
        Assert.Equal((1, 0), (ended, spells.Node.Children.Count));
    }

    [Fact]
    public void An_opponent_thinks_by_its_first_difficulty_and_only_while_connected()
    {
        var opponent = new AIPlayerCharacter();
        opponent.Initialize(new PlayerGameData());
        opponent.SetDifficulty(AIDifficulty.Hard);
        // The second call must not change the pace set by the first.
        opponent.SetDifficulty(AIDifficulty.Easy);
        int answers = 0;
        opponent.OnEndWaiting.AddListener(() => answers++);
        opponent.StartWaitingForAnswer();

        opponent.SetPlayerConnection(false);
        // The four seconds offline do not count as thinking time: the answer falls between 0.9 and
        // 3 seconds after the connection returns.
        Game.Wait(4);
        opponent.SetPlayerConnection(true);
        Game.Wait(0.9f);
        Assert.Equal(0, answers);
        Game.Wait(2.1f);
        Assert.Equal(1, answers);
    }

    [Fact]
    public void An_opponent_is_dressed_for_its_gender_and_never_in_the_last_of_several_items()
    {
        var wearer = new Wearer();
        // The outfit is random, so 300 draws make it practically certain that each eligible item
        // turns up, and the exact comparison below can hold.
        for (int i = 0; i < 300; i++)
            PlayerViewUtils.SetRandomOutfit(wearer, EGender.Female);

        foreach (var part in Enum.GetValues<EBodyPart>())
        {
            var items = PlayerViewUtils.GetItemsByGender(PlayerViewUtils.GetItemsByType(part), EGender.Female).ConvertAll(item => item.Mesh);
            var worn = wearer.Worn.Where(entry => entry.Part == part).Select(entry => entry.Mesh).Distinct().Order();
            // With no items nothing is worn, a single item is worn, and of several the last is
            // left out: of three, the first two. Distinct is needed because items may share a
            // mesh.
            Assert.Equal(items.Count switch { 0 => [], 1 => items, _ => items[..^1].Distinct().Order() }, worn);
        }
        // Keeps the test from passing when nothing but shields was put on.
        Assert.Contains(wearer.Worn, entry => entry.Part != EBodyPart.Shield);
    }

    [Fact]
    public void A_spell_without_targets_ends_after_its_two_waits()
    {
        var spells = m_Match.Arena.Spells;
        int ended = 0;
        spells.OnSpellEnded.AddListener(() => ended++);
        spells.InitializeSpell();

        // Without targets the end falls between 3.5 and 3.7 seconds.
        Game.Wait(3.5f);
        Assert.Equal(0, ended);
        Game.Wait(0.2f);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void Detaching_frees_the_slot_and_destroys_the_figure()
    {
        var (slots, view) = (m_Match.Arena.Slots, View);
        // The opened match fills the slots, so one can become available only through the detaching
        // below.
        Assert.Null(slots.GetAvailableSlot());

        view.GetPlayerSlot()!.DettachPlayer();
        // The figure is looked at after two frames, which gives its destruction time to take
        // effect.
        Game.Frames(2);

        Assert.Same(view.GetPlayerSlot(), slots.GetAvailableSlot());
        Assert.False(view.IsAlive());
        Assert.All(ShieldDataBase.Asset.ShieldObject, mesh => Assert.NotNull(Mesh.Find(mesh)));
    }

    /// <summary>
    /// Records what it is told to wear, so that outfits can be compared without a figure in the
    /// scene.
    /// </summary>
    private sealed class Wearer : IOutfitWearer
    {
        public List<(string Mesh, EBodyPart Part)> Worn { get; } = [];

        public void ApplyOutfitPart(string mesh, EBodyPart bodyPart) => Worn.Add((mesh, bodyPart));
    }
}
