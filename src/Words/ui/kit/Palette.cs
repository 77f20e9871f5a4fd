namespace Words.UI;

/// <summary>The colours of a slab: its face, the darker edge beneath, and what is written on it.</summary>
public readonly record struct Tone(Color Face, Color Edge, Color Ink);

/// <summary>Every colour of the interface.</summary>
public static class Palette
{
    public static readonly Color SkyTop = Color.Hex(0x14123a);
    public static readonly Color SkyBottom = Color.Hex(0x40309a);
    public static readonly Color Night = Color.Hex(0x0f0d2e);
    public static readonly Color Deep = Color.Hex(0x1b1947);
    public static readonly Color Scrim = Night.WithAlpha(0.78f);

    public static readonly Color Text = Color.Hex(0xf6f4ff);
    public static readonly Color Soft = Color.Hex(0xd9dcf2);
    public static readonly Color Muted = Color.Hex(0xa9a5d6);

    public static readonly Color Gold = Color.Hex(0xffc83d);
    public static readonly Color Green = Color.Hex(0x3ddc97);
    public static readonly Color Cyan = Color.Hex(0x50ffff);
    public static readonly Color Pink = Color.Hex(0xff6fae);
    public static readonly Color Red = Color.Hex(0xff5d6c);
    public static readonly Color Orange = Color.Hex(0xff9147);
    public static readonly Color Violet = Color.Hex(0x7a5af8);
    public static readonly Color Lilac = Color.Hex(0xb48cff);

    /// <summary>Cards, popups and ordinary buttons on the sky.</summary>
    public static readonly Tone Card = new(Color.Hex(0x3a3590), Deep, Text);

    /// <summary>Bars, icon buttons, and rows or lesser buttons on a card.</summary>
    public static readonly Tone Quiet = new(Color.Hex(0x2b2866), Deep, Text);

    public static readonly Tone Locked = new(Color.Hex(0x262359), Deep, Muted);

    /// <summary>What the owl says.</summary>
    public static readonly Tone Speech = new(Text, Muted, Deep);

    /// <summary>The one thing that a screen wants pressed.</summary>
    public static readonly Tone Go = new(Green, Color.Hex(0x1f9a66), Color.Hex(0x0c3b28));

    public static readonly Tone Accent = new(Violet, Color.Hex(0x4a32b8), Text);
    public static readonly Tone Reward = new(Gold, Color.Hex(0xc98a12), Color.Hex(0x4a2f00));
    public static readonly Tone Danger = new(Red, Color.Hex(0xb8323f), Text);
}
