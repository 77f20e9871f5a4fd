/*
 * Announces the dragon's attack with a pulsing banner, which closes itself once its Pulsable
 * reports the end of the pulse.
 */
namespace Words.UI;

public sealed class UIDragonAttackMessage : UIPulseBanner
{
    protected override void FirstFrame() => this.Listen(Pulsable.OnPulseTweenEnded, Close);

    [PanelTemplate(PanelID.DragonAttackMessage)]
    private Node Template() => Banner("dragon_head", InterfaceLocalizationKeys.DRAGON_FURIOUS, Palette.Danger, Palette.Orange);
}
