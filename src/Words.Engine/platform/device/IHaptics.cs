namespace Words.Engine;

public enum HapticType { Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact, RigidImpact, SoftImpact }

/// <summary>The device's vibrator.</summary>
public interface IHaptics
{
    /// <summary>While false, requests for pulses are ignored.</summary>
    bool Enabled { get; set; }

    void Play(HapticType type);

    /// <summary>One pulse, at an amplitude from 1 to 255.</summary>
    void Vibrate(int milliseconds, int amplitude);

    void Cancel();
}
