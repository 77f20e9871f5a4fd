namespace Words.UI;

public sealed class UISpellCastedMessage : UIPulseBanner
{
    /// <summary>Makes it close when its pulse ends. The banner reads the same whoever cast the spell.</summary>
    public void Initialize(PlayerCharacter? player) => this.Listen(Pulsable.OnPulseTweenEnded, Close);

    [PanelTemplate(PanelID.SpellCastedMessage)]
    private Node Template() => Banner("wand", "spell_casted_title", Palette.Accent, Palette.Lilac);
}
