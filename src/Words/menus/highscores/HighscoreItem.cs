/*
 * Draws one ranking row. Create builds it with blank views, and Initialize fills in the position,
 * name, score, medal and background from a UserHighscoreData; with null data the row stays as it
 * was.
 */
namespace Words.UI;

/// <summary>One row of a ranking. The first three get a medal, and the player's own stands out.</summary>
public sealed class HighscoreItem : Component
{
    private static readonly string[] s_Medals = ["medal_gold", "medal_silver", "medal_bronze"];

    private Box m_BackgroundImage = null!;
    private Image m_Medal = null!;
    private UILabel m_Position = null!;
    private UILabel m_UserName = null!;
    private UILabel m_Score = null!;

    public bool IsCurrentUser { get; private set; }

    public static HighscoreItem Create()
    {
        var item = new HighscoreItem();
        // The name's text has tag reading turned off, so markup typed into a user name is not
        // interpreted.
        item.m_BackgroundImage = Kit.Slab(860, 104, Palette.Quiet, radius: 32).With(item).Holding(
            item.m_Position = Kit.Text(color: Palette.Soft).Sized(100, 60).Left(12),
            item.m_UserName = Kit.Text().AlignLeft().Sized(420, 60).Left(124).Set(name => name.TextMesh.ReadsTags = false),
            item.m_Medal = Kit.Picture(null, 80).Right(230),
            item.m_Score = Kit.Text(color: Palette.Gold).AlignRight().Sized(196, 60).Right(32));
        return item;
    }

    public void Initialize(UserHighscoreData? data)
    {
        if (data is null)
        {
            Log.Error("Trying to initialize highscore item with null data !");
            return;
        }
        // Positions count from 0, so 0 is shown as 1.
        m_Position.SetRawText((data.Position + 1).ToString(Host.Current.Culture));
        m_UserName.SetRawText(data.UserName ?? "");
        m_Score.SetRawText(data.Score.ToString(Host.Current.Culture));
        // Positions 0 to 2 pick a medal; from 3 on the lookup gives null and the picture is
        // cleared.
        m_Medal.Sprite = s_Medals.ElementAtOrDefault(data.Position) is { } medal ? Art.Icon(medal) : null;
        // A blank name is ruled out first, or a nameless entry would match a player whose own name
        // is blank.
        IsCurrentUser = !string.IsNullOrWhiteSpace(data.UserName) && data.UserName == WordsApp.Instance.PlayerProfile.UserName;
        m_BackgroundImage.Toned(IsCurrentUser ? Palette.Accent : Palette.Quiet);
    }
}
