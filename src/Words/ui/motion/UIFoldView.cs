/*
 * Animates only the node's height, between a folded and an unfolded value. Both directions go
 * through RollTo, whose tween replaces the running one and raises the same completion event.
 */
namespace Words.UI;

/// <summary>Unrolls its node like a scroll, and rolls it up again.</summary>
public sealed class UIFoldView : TweenOwner
{
    private const string FOLD_OUT_AUDIO_KEY = "Scroll_Roll_Out";
    private const string FOLD_IN_AUDIO_KEY = "Scroll_Roll_In";

    public Event OnFoldAnimationComplete { get; } = new();

    public float MaxHeightValue { get; init; } = 1550;
    public float MinHeightValue { get; init; } = 260;
    public float UnfoldTime { get; init; } = 0.6f;
    public float FoldTime { get; init; } = 0.6f;

    public void SetFoldedView() => Node.Height = MinHeightValue;

    public void PlayUnfoldAnimation(float delay = 0)
    {
        // Snapping shut first makes each unroll start at MinHeightValue, even if the node stood
        // open.
        SetFoldedView();
        RollTo(MaxHeightValue, UnfoldTime, delay);
        AudioManager.Instance.PlaySound(FOLD_OUT_AUDIO_KEY);
    }

    /// <summary>
    /// Rolls up from the present height, and ties the sound to the tween's start so that it waits
    /// out the delay.
    /// </summary>
    public void PlayFoldAnimation(float delay = 0) =>
        RollTo(MinHeightValue, FoldTime, delay).OnStart(() => AudioManager.Instance.PlaySound(FOLD_IN_AUDIO_KEY));

    public void CleanFoldTween() => ClearTween();

    private Tween RollTo(float height, float time, float delay) =>
        Own(this.TweenSize(new Vector2(Node.Width, height), time).Delay(delay).OnComplete(OnFoldAnimationComplete.Invoke));
}
