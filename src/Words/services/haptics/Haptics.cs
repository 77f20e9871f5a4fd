namespace Words;

public static class Haptics
{
    /// <summary>One of the device's own kinds of feedback. The device ignores it while the vibration setting is off.</summary>
    public static void Pulse(HapticType type) => Host.Current.Platform.Haptics.Play(type);
}
