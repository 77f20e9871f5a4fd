/*
 * Builds the animator that answers trigger names with runs of poses on a puppet. Each step names a
 * target pose, a duration and an easing, and starts from wherever the puppet stands by then. The
 * static poses are shared templates that steps vary using with expressions. Four runs end at ease;
 * the death run ends fallen and reports its completion through onDead.
 */
namespace Words;

/// <summary>The five reactions of a figure, each a run of poses.</summary>
public static class CharacterClips
{
    /// <summary>
    /// All offsets are zero and the face is Smile, so a run that ends here leaves nothing behind.
    /// </summary>
    private static readonly CharacterPose s_AtEase = new();
    private static readonly CharacterPose s_Crouch = new() { Squash = 0.12f, LeftArm = new(-6, -25), RightArm = new(-6, -25) };

    /// <summary>
    /// The negative Squash stretches the figure to 1.03 times its height and 0.985 times its width.
    /// </summary>
    private static readonly CharacterPose s_Cheer = new()
    {
        Shift = new(0, 18, 0),
        Squash = -0.03f,
        LeftArm = new(88, 10),
        RightArm = new(88, 10),
        Legs = new(16, 0),
        Head = new(-10, 0, 0),
        Face = EFace.Happy,
    };

    /// <summary>
    /// Keep Y at 180 or less: TweenPose unwinds the start of the next step, so 190 would become
    /// -170 and the spin on to 360 would cover 530 degrees instead of 170.
    /// </summary>
    private static readonly CharacterPose s_Twirl = new()
    {
        Shift = new(0, 12, 0),
        Turn = new(0, 170, 0),
        LeftArm = new(55, 0),
        RightArm = new(55, 0),
        Legs = new(6, 14),
    };

    /// <summary>
    /// Y continues the twirl in the same direction, from 170 to 360. The step after it starts from
    /// 360 unwound to 0, so returning to a zero Turn only removes the lean of -3 degrees.
    /// </summary>
    private static readonly CharacterPose s_ShowOff = new()
    {
        Turn = new(0, 360, -3),
        LeftArm = new(30, 15),
        RightArm = new(84, 15),
        Legs = new(7, 0),
        Head = new(-4, 0, -9),
        Face = EFace.Happy,
    };

    private static readonly CharacterPose s_Flinch = new()
    {
        Turn = new(-16, 12, 7),
        Squash = 0.06f,
        LeftArm = new(35, 55),
        RightArm = new(45, 45),
        Legs = new(4, 16),
        Head = new(-12, 0, 10),
        Face = EFace.Hurt,
    };

    /// <summary>
    /// The body turns about its feet, so Shift moves that pivot while the roll of 82 degrees lays
    /// the figure down. The death run leans to -10 first, falls to 82, rocks back to 74 and settles
    /// at 82.
    /// </summary>
    private static readonly CharacterPose s_Fallen = new()
    {
        Shift = new(96, 24, 0),
        Turn = new(0, 0, 82),
        LeftArm = new(20, 20),
        RightArm = new(-10, 50),
        Legs = new(6, 12),
        Face = EFace.Hurt,
    };

    private static readonly CharacterPose s_Guard = new()
    {
        Turn = new(6, -16, 0),
        Squash = 0.05f,
        LeftArm = new(-14, 40),
        RightArm = new(75, 25),
        Legs = new(10, 14),
        Head = new(0, 14, 0),
    };

    public static Animator Animator(CharacterPuppet puppet, Action onDead)
    {
        return new Animator()
            .On(PlayerAnimationController.ANIM_TRY_CLOTHES_ON_TRIGGER, () => Play(
                (s_Crouch, 0.12f, Ease.OutQuad),
                (s_Twirl, 0.25f, Ease.InQuad),
                (s_ShowOff, 0.35f, Ease.OutQuad),
                (s_ShowOff with { Turn = default }, 0.4f, Ease.Linear),
                (s_AtEase, 0.3f, Ease.InOutSine)))
            .On(PlayerAnimationController.ANIM_VICTORY_TRIGGER, () => Play(
                (s_Crouch, 0.14f, Ease.OutQuad),
                (s_Cheer, 0.22f, Ease.OutQuad),
                (s_Cheer with { Shift = default, Squash = 0.1f }, 0.2f, Ease.InQuad),
                (s_Cheer, 0.22f, Ease.OutQuad),
                (s_Crouch, 0.2f, Ease.InQuad),
                (s_AtEase, 0.25f, Ease.OutBack)))
            .On(PlayerAnimationController.ANIM_DAMAGE_TRIGGER, () => Play(
                (s_Flinch, 0.1f, Ease.OutQuad),
                (s_Flinch with { Head = new(-4, 0, -8) }, 0.25f, Ease.InOutSine),
                (s_AtEase, 0.35f, Ease.OutBack)))
            .On(PlayerAnimationController.ANIM_PREPARE_FOR_GAME_TRIGGER, () => Play(
                (s_Crouch, 0.15f, Ease.OutQuad),
                (s_Guard, 0.3f, Ease.OutBack),
                (s_Guard with { RightArm = new(50, 45) }, 0.2f, Ease.InOutSine),
                (s_Guard, 0.2f, Ease.InOutSine),
                (s_AtEase, 0.4f, Ease.InOutSine)))
            .On(PlayerAnimationController.ANIM_DEAD_TRIGGER, () => Play(
                (s_Flinch with { Turn = new(0, 0, -10) }, 0.3f, Ease.OutQuad),
                (s_Fallen, 0.4f, Ease.InQuad),
                (s_Fallen with { Turn = new(0, 0, 74) }, 0.12f, Ease.OutQuad),
                (s_Fallen, 0.3f, Ease.InQuad)).OnComplete(onDead));

        // Runs inside each trigger's lambda, so a trigger gets a fresh sequence. The span cannot
        // be captured by a callback and has to be read completely before returning.
        Tween Play(params ReadOnlySpan<(CharacterPose Pose, float Seconds, Ease Ease)> keys)
        {
            var sequence = Tween.Sequence(puppet);
            foreach (var (pose, seconds, ease) in keys)
                sequence.Append(puppet.TweenPose(pose, seconds).Eased(ease));
            return sequence;
        }
    }
}
