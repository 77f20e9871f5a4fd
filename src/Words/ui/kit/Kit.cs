namespace Words.UI;

/// <summary>The pieces that every template is made of. This file has the surfaces and pictures.</summary>
public static partial class Kit
{
    public const float MARGIN = 40;
    public const float GAP = 26;
    public const float EDGE = 12;
    public const float CARD_RADIUS = 44;
    public const float POPUP_RADIUS = 64;

    /// <summary>A panel's root: full screen, visible, with canvas, group and fader. It stops no clicks itself.</summary>
    /// <param name="sortingOrder">Counts only for panels that the global order does not list.</param>
    public static Node Panel(UIPanel panel, int sortingOrder = 0)
    {
        panel.Orientation = Orientation.Portrait;
        return panel.Sized(Screen.WIDTH, Screen.HEIGHT).With(new Canvas(sortingOrder), new Group(), new Fade()).Node;
    }

    /// <summary>The night sky, for a screen that hides all beneath it.</summary>
    public static Sky Sky(bool blocksInput = true) => new Sky { BlocksInput = blocksInput }.Fill();

    /// <summary>Dims what lies beneath a popup and stops its clicks.</summary>
    public static Box Scrim() =>
        new Box { Color = Palette.Scrim, BlocksInput = true }.Named("Scrim").Fill().With(new Entrance { Scale = 1 });

    /// <summary>An invisible rectangle that stops clicks.</summary>
    public static Box Blocker() => new Box { Color = Color.Clear, BlocksInput = true }.Fill();

    /// <summary>An empty rectangle that only holds others.</summary>
    public static Node Area(float width, float height) => new Node("Area").Sized(width, height);

    /// <summary>A rounded card with a darker lower edge.</summary>
    public static Box Slab(float width, float height, Tone? tone = null, float radius = CARD_RADIUS) =>
        new Box { Radius = radius, EdgeDepth = EDGE }.Toned(tone ?? Palette.Card).Sized(width, height);

    /// <summary>A flat, dark recess.</summary>
    public static Box Well(float width, float height, float radius = CARD_RADIUS) =>
        new Box { Color = Palette.Deep, Radius = radius }.Sized(width, height);

    public static Box Pill(float width, float height = 96, Color? color = null) =>
        new Box { Color = color ?? Palette.Deep, Radius = Box.ROUND }.Sized(width, height);

    public static Box Toned(this Box box, Tone tone)
    {
        (box.Color, box.EdgeColor) = (tone.Face, tone.Edge);
        return box;
    }

    /// <summary>A popup's frame. Give it <see cref="PopupAnimator"/> and a <see cref="PopupAnimation"/> to make it pop.</summary>
    public static Box Popup(float width, float height) =>
        Slab(width, height, radius: POPUP_RADIUS).Named("Frame").Set(frame => frame.BlocksInput = true);

    /// <summary>Plays "Open", "Close" and "Idle" on the node that it is added to.</summary>
    public static Animator PopupAnimator()
    {
        var animator = new Animator();
        return animator
            .On(UIAnimUtils.POPUP_OPEN_TRIGGER, () => animator.Scaled(0.7f).TweenScale(1, 0.3f).Eased(Ease.OutBack))
            .On(UIAnimUtils.POPUP_CLOSE_TRIGGER, () => animator.TweenScale(0, 0.17f).Eased(Ease.InBack))
            .On(UIAnimUtils.POPUP_IDLE_TRIGGER, () => animator.TweenScale(1, 0));
    }

    public static ProgressBar Bar(float width, float height = 16, Color? color = null) =>
        new ProgressBar { Color = color ?? Palette.Gold }.Sized(width, height);

    public static Image Picture(Sprite? sprite, float size) => new Image(sprite).Sized(size);

    public static Image Icon(string name, float size) => Picture(Art.Icon(name), size);

    public static Image Glyph(string name, float size, Color? color = null) =>
        Picture(Art.Glyph(name), size).Set(glyph => glyph.Color = color ?? Palette.Text);

    public static Image Effect(string name, float size, Color color) => Picture(Art.Effect(name), size).Set(effect => effect.Color = color);

    /// <summary>The owl in a pose of Art/Owl. Its feet stand on the bottom of its square.</summary>
    public static Image Owl(float size, string pose = "idle") =>
        Picture(Art.Owl(pose), size).Pivoted(0.5f, 0).At(0, -size / 2).With(new OwlIdle());
}
