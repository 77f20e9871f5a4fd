/*
 * Carries the identity and the running health of a participant. FromProfile fills it for the local
 * player, with a localized name when the profile has none; the defaults cover what is not set.
 */
namespace Words.Gameplay;

/// <summary>Who a participant of a round-based match is.</summary>
public sealed class PlayerGameData
{
    public int PlayerViewId { get; set; }
    public bool IsLocalPlayer { get; set; }
    public Nationality Nationality { get; set; } = new();
    public string PlayerName { get; set; } = "";
    /// <summary>
    /// Enough for one skull spell but not two: 5 - 3 = 2, then 2 - 3 = -1.
    /// </summary>
    public int Health { get; set; } = 5;
    public EGender Gender { get; set; } = EGender.Male;
    public AIDifficulty AIDifficulty { get; set; } = AIDifficulty.Normal;

    /// <summary>
    /// Looked up anew on each read, so it follows a change of Nationality.
    /// </summary>
    public Sprite? Flag => WordsApp.Instance.AvatarManager.FlagsSpriteDataBase.GetFlagSprite(Nationality.NationID);

    public static PlayerGameData FromProfile(PlayerProfile profile) => new()
    {
        IsLocalPlayer = true,
        PlayerName = profile.UserName is { Length: > 0 } name ? name : LocalizationManager.Instance.GetLocalizedText("local_player_name"),
        Nationality = new Nationality { NationID = profile.NationalityID },
    };
}
