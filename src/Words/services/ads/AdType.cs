namespace Words;

/// <summary>The kind of ad that a video offer shows.</summary>
public enum AdType { Interstitial, Rv }
