/*
 * Shows lives as full hearts lying over empty ones, and fades or restores the full ones as the
 * count changes. HandleLivesChanged moves m_HeartsIterator both ways, while DecreaseHearts only
 * moves it on. Apart from that, a view that starts without a controller listens to CurrentGame
 * until one is assigned or the view is destroyed.
 */
namespace Words.UI;

/// <summary>The player's lives. The first heart stands on the right and is the first to go.</summary>
public sealed class HeartsView : UIBehaviour
{
    public const string HEART_IDLE_TRIGGER = "Idle";
    public const string HEART_FADE_TRIGGER = "Fade";

    private const float HEART = 110;
    private const float STEP = 130;

    /// <summary>
    /// The number of hearts gone, and so the index of the next to go. It stays between 0 and the
    /// number of hearts.
    /// </summary>
    private int m_HeartsIterator;

    public HeartsView(int hearts = 3)
    {
        // Built into a list at once, so the animators triggered later are the same ones placed in
        // the row below.
        HeartAnimators = [.. Enumerable.Range(0, hearts).Select(_ => Heart())];
        this.Sized(hearts * STEP + 50, HEART + 40).Holding(
            Kit.Pill(0, 0, Palette.Card.Face).Fill(),
            Kit.Row(hearts * STEP, HEART, STEP - HEART).Holding(
                HeartAnimators.Reverse().Select(heart => Kit.Icon("heart_empty", HEART).Holding(heart))));
    }

    public IReadOnlyList<Animator> HeartAnimators { get; }
    public GameController? GameController { get; set; }

    /// <summary>The game whose controller it waits for when it starts without one.</summary>
    public AGame? CurrentGame { get; init; }

    public void DecreaseHearts()
    {
        if (m_HeartsIterator < HeartAnimators.Count)
            HeartAnimators[m_HeartsIterator++].SetTrigger(HEART_FADE_TRIGGER);
    }

    /// <summary>A loss takes one heart. A gain brings back those that went last; lives beyond the hearts are not shown.</summary>
    public void HandleLivesChanged(int prevLives, int newLives)
    {
        if (newLives < prevLives)
        {
            // Lives above the number of hearts have none to lose. With three hearts, 4 to 3
            // changes nothing and 3 to 2 fades one.
            if (newLives < HeartAnimators.Count)
                DecreaseHearts();
            return;
        }
        // With three hearts and two lives this gives 1, so the hearts at 1 and 2 are shown again.
        // Five lives are clamped to three, which gives 0 and shows them all. An unchanged count
        // also comes through here.
        m_HeartsIterator = HeartAnimators.Count - Math.Clamp(newLives, 0, HeartAnimators.Count);
        foreach (var heart in HeartAnimators.Skip(m_HeartsIterator))
            heart.SetTrigger(HEART_IDLE_TRIGGER);
    }

    protected override void FirstFrame()
    {
        if (GameController is not null)
            return;
        Log.Error(" Missing GAME CONTROLLER HERE !");
        CurrentGame?.OnGameControllerAssigned.AddListener(HandleGameControllerAssigned);
    }

    /// <summary>
    /// Keeps the game from calling a view that is gone.
    /// </summary>
    protected override void OnDestroy() => StopWaitingForController();

    private static Animator Heart()
    {
        var heart = Kit.Icon("heart", HEART);
        return heart.Node.Add(new Animator())
            .On(HEART_IDLE_TRIGGER, () => Turn(scale: 1, alpha: 1))
            .On(HEART_FADE_TRIGGER, () => Turn(scale: 1.7f, alpha: 0));

        Tween Turn(float scale, float alpha) =>
            Tween.Sequence(heart).Append(heart.TweenScale(scale, 0.35f)).Join(heart.TweenAlpha(alpha, 0.35f));
    }

    private void HandleGameControllerAssigned(GameController controller)
    {
        StopWaitingForController();
        GameController = controller;
    }

    private void StopWaitingForController() => CurrentGame?.OnGameControllerAssigned.RemoveListener(HandleGameControllerAssigned);
}
