namespace Words.UI;

/// <summary>The curtain over scene changes. It stays live while transparent, so it never stops a click.</summary>
public sealed class UIBlackScreenPanel : UIPanel
{
    [PanelTemplate(PanelID.BlackScreen)]
    private Node Template() => Kit.Panel(this).Holding(new Box { Color = Palette.Night }.Fill());
}
