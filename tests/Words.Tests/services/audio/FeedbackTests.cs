/*
 * Plays the running game with real taps and drags and compares the sounds and pulses that reach
 * Senses, which is both the audio output and the haptics. Show puts a test element on a canvas of
 * its own, and the driver's input then works on it.
 */
namespace Words.Tests;

/// <summary>What the player hears and feels in the running game.</summary>
public sealed class FeedbackTests : IDisposable
{
    private readonly Senses m_Senses = new();
    private readonly Driver m_Game;

    public FeedbackTests() =>
        m_Game = Driver.OnStage(new() { Audio = m_Senses, ChangePlatform = platform => platform with { Haptics = m_Senses } });

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void TheMusicStartsWithoutAClick() => Assert.Equal(["theme"], m_Senses.Music);

    /// <summary>
    /// The first click disables the button but still gets its release sound. The second tap finds
    /// it disabled, so only the press is heard.
    /// </summary>
    [Fact]
    public void AButtonSoundsGoingDownAndOnlyALiveOneComingUp()
    {
        var button = Show(new UIButton().Sized(300, 300).With(new ButtonSoundHandler()));
        button.OnClick.AddListener(() => button.Interactable = false);

        m_Game.Tap(button);
        m_Game.Tap(button);

        Assert.Equal(["CloseButton", "ButtonPress", "CloseButton"], m_Senses.Effects);
    }

    [Fact]
    public void ASwitchTicksOnceHoweverItIsFlipped()
    {
        var slider = Show(ConsentSlider.Create("Slider"));

        m_Game.Tap(slider);
        m_Game.Drag(480, 960, 620, 960);

        Assert.Equal(["HitSilent", "HitSilent"], m_Senses.Effects);
    }

    [Fact]
    public void ADragThatStartsOnAButtonIsNoClick()
    {
        // The node follows the pointer, so the button is still under it at release; only the drag
        // itself can rule out the click.
        Show(new Node().Sized(600, 600).With(new Draggable()).Holding(Kit.CloseButton().Set(button => button.Fill())));

        m_Game.Drag(540, 960, 540, 760);

        Assert.Empty(m_Senses.Effects);
    }

    /// <summary>
    /// Two pulses are recorded, then switching off sends one cancel, and nothing follows before or
    /// after the restart.
    /// </summary>
    [Fact]
    public void SwitchingVibrationOffCancelsThePulseAndHoldsAfterARestart()
    {
        VibrationAnimationController.Instance.StarFillingVibration();
        Haptics.Pulse(HapticType.Success);
        WordsApp.Instance.Settings.SetVibrationsEnabled(false);
        VibrationAnimationController.Instance.ExitPipeFilledVibration();

        // Makes the recorder listen again, so that the silence after the restart has to come from
        // the saved setting.
        m_Senses.Enabled = true;
        m_Game.Restart().WaitUntil(() => Scenes.IsLoaded(GlobalScene.NAME));
        VibrationAnimationController.Instance.StarFillingVibration();
        Haptics.Pulse(HapticType.Failure);

        Assert.Equal(["20 ms at 40", "Success", "cancel"], m_Senses.Pulses);
    }

    private T Show<T>(T element) where T : IElement
    {
        Scenes.Spawn(new Canvas(100).Fill().Holding(element));
        // Gives the new canvas one frame before any input reaches it.
        m_Game.Frames(1);
        return element;
    }

    private sealed class Draggable : Component, IDragHandler
    {
        public void OnDrag(Vector2 position, Vector2 delta) => Node.WorldPosition += delta;
    }
}
