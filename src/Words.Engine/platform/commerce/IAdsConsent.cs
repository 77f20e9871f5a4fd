namespace Words.Engine;

public enum EeaStatus { Unknown, InEea, NotInEea }

/// <summary>The data-privacy side of the ads client.</summary>
public interface IAdsConsent
{
    /// <summary>Whether ads may be personalised. Remembered between launches.</summary>
    bool DataPrivacyConsent { get; set; }

    /// <summary>Asks whether the device is in the European Economic Area.</summary>
    void QueryRegion(Action<EeaStatus> answer);
}
