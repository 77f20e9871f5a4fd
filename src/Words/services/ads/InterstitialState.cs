namespace Words;

/// <summary><see cref="RvWatched"/> passes over the next opportunity for an interstitial, once.</summary>
public enum InterstitialState { RvWatched, ShowInterstitial }
