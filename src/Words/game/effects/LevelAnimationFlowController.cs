/*
 * Runs the motions of a camera, and of single elements, as tweens that each report their end
 * through a callback. The public methods build a tween and pass it to Replace with the slot of its
 * kind, so a new turn stops the old turn but leaves a move running. AnimationState is one value
 * for all kinds: it takes the kind started last, and the end of any motion sets it to None.
 */
namespace Words.Gameplay;

public enum ELevelAnimationState { None, Moving, Zoom, ZoomOut, Rotate }

/// <summary>Moves, turns and zooms a game scene's camera. Each kind of motion replaces the running one of its kind.</summary>
public sealed class LevelAnimationFlowController(Camera renderCam) : Component
{
    private const float MIN_ORTHO_SIZE = 200;
    private const float MAX_ORTHO_SIZE = 700;
    private const float CAMERA_MOVE_DURATION = 5;
    private const float CAMERA_TURN_DURATION = 2;
    private const float INTRO_DURATION = 1;

    private Tween? m_ZoomTween, m_MoveTween, m_ObjectMoveTween, m_RotateTween;
    private bool m_IntroIsPlaying;

    public Event OnStartGameAnimationComplete { get; } = new();

    public ELevelAnimationState AnimationState { get; private set; }

    /// <summary>
    /// Turns the camera upright on the first call only, as the flag stays set from then on.
    /// </summary>
    public void PlayStartGameAnimation()
    {
        if (!m_IntroIsPlaying)
            RotateCamera(0, INTRO_DURATION);
        m_IntroIsPlaying = true;
    }

    public void RotateCamera(float degrees, float duration, Action? onComplete = null) =>
        Replace(ref m_RotateTween, renderCam.TweenRotation(degrees, duration), ELevelAnimationState.Rotate, onComplete);

    public void MoveCamera(Vector2 position, float duration, Action? onComplete = null) =>
        Replace(ref m_MoveTween, renderCam.TweenPosition(position, duration), ELevelAnimationState.Moving, onComplete);

    /// <summary>
    /// Passes the current AnimationState back in, so moving an element does not change the state
    /// when it starts.
    /// </summary>
    public void MoveObject(IElement element, Vector2 position, float duration, Action? onComplete = null) =>
        Replace(ref m_ObjectMoveTween, element.TweenPosition(position, duration), AnimationState, onComplete);

    public void ZoomOutCamera(float zoomMultiplier, float duration, Action? onComplete = null)
    {
        // A multiplier below 1 makes the view smaller. The result stays within the limits: from a
        // size of 400, a multiplier of 2 gives 700 instead of 800, and 0.25 gives 200 instead of
        // 100.
        float target = Math.Clamp(renderCam.OrthographicSize * zoomMultiplier, MIN_ORTHO_SIZE, MAX_ORTHO_SIZE);
        var zoom = Tween.To(renderCam, () => renderCam.OrthographicSize, size => renderCam.OrthographicSize = size, target, duration);
        Replace(ref m_ZoomTween, zoom, ELevelAnimationState.Zoom, onComplete);
    }

    public void MoveToTargetPosition(
        float degrees, Vector2 position, float rotateTime = CAMERA_TURN_DURATION, float moveTime = CAMERA_MOVE_DURATION)
    {
        RotateCamera(degrees, rotateTime);
        // The completion event follows the move, not the turn, which by default ends three seconds
        // sooner.
        MoveCamera(position, moveTime, OnStartGameAnimationComplete.Invoke);
    }

    public void TweenCameraZoom(float orthSize, float duration, Action? onComplete) => SkipDisabled(onComplete);

    public void PlayLevelAnimation(Camera cam, Action? onComplete) => SkipDisabled(onComplete);

    public void PlayMoveCameraToNextLevel(Action? onComplete) => SkipDisabled(onComplete);

    public void Cleanup()
    {
        m_ZoomTween.ClearTween();
        m_MoveTween.ClearTween();
    }

    /// <summary>
    /// Calls back at once, so that a caller waiting for the animation's end still goes on.
    /// </summary>
    private static void SkipDisabled(Action? onComplete)
    {
        Log.Error("Anim disabled");
        onComplete?.Invoke();
    }

    private void Replace(ref Tween? running, Tween next, ELevelAnimationState state, Action? onComplete)
    {
        running.ClearTween();
        AnimationState = state;
        running = next.OnComplete(() =>
        {
            // The state is reset before the callback, so that a motion started in there keeps its
            // own state.
            AnimationState = ELevelAnimationState.None;
            onComplete?.Invoke();
        });
    }
}
