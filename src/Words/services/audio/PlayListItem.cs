namespace Words;

/// <summary>One entry of a music playlist. Durations are in seconds.</summary>
public sealed class PlayListItem
{
    /// <summary>The entry of the music bank to play.</summary>
    public string Name { get; init; } = "";

    /// <summary>Leaves the playlist after it has played.</summary>
    public bool IsSingleShot { get; init; }

    public float CrossFadeIntroDuration { get; init; }
    public float CrossFadeOutroDuration { get; init; }
    public float CrossFadeSpeed { get; init; } = 1;
    public bool IsFadingIn { get; set; }
    public bool IsFadingOut { get; set; }

    public PlayListItem Copy() => (PlayListItem)MemberwiseClone();
}
