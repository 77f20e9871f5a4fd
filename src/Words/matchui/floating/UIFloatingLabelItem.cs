/*
 * Animates an amount away from a source and returns the label to its owner at the end. The owner
 * must be set before Initialize, which places the label, adds the number, writes the text and
 * starts the flight. The start point is fixed at that moment, so the flight does not follow a
 * source that moves. The amount survives a restart and is cleared only by UnInitialize.
 */
using System.Globalization;

namespace Words.UI;

public enum EFloatingLabelType { Damage, CritDamage, Gold }

/// <summary>An amount that springs from a point, drifts and fades, and then goes back to its owner. Damage rises and gold falls.</summary>
public sealed class UIFloatingLabelItem : TweenOwner
{
    public const string DAMAGE_LABEL_FORMAT = "<color=#D20000>{0}";
    public const string CRIT_DAMAGE_LABEL_FORMAT = "<color=#FF0000>{0}";
    public const string GOLD_LABEL_FORMAT = "+<color=#FFE800>{0}</color><sprite=coin>";
    public const string GOLD_LABEL_PURE_ESSENCE_FORMAT = "+<color=#FFE800>{0}</color>";

    /// <summary>With this many gold labels in flight, new ones leave out the coin.</summary>
    public const int MAX_GOLD_LABELS_COUNT = 10;

    private const float DRIFT = 50;
    private const float MOVE_TIME = 1.5f;
    private const float PUNCH_TIME = 1;
    private const float FADE_TIME = 0.5f;

    private readonly UILabel m_Label = Kit.Text(size: TextSize.BUTTON);
    private readonly Group m_Group = new();
    private FloatingLabelController? m_Owner;
    private Node m_Root = null!;
    private Vector2 m_InitialPosition;
    private BigInteger m_LastNumber;

    public UIFloatingLabelItem() => this.With(m_Group).Holding(m_Label);

    public EFloatingLabelType Type { get; set; }
    public IFloatingLabelsSupport? AttachedLabelSupporter { get; private set; }

    /// <summary>
    /// The count includes this label, which its owner listed when lending it out: with nine other
    /// gold labels in flight, this one is the tenth and loses its coin. Without an owner the
    /// comparison is false and the coin stays.
    /// </summary>
    private string Format => Type switch
    {
        EFloatingLabelType.Damage => DAMAGE_LABEL_FORMAT,
        EFloatingLabelType.CritDamage => CRIT_DAMAGE_LABEL_FORMAT,
        _ => m_Owner?.GetLabelsInUse(Type) >= MAX_GOLD_LABELS_COUNT ? GOLD_LABEL_PURE_ESSENCE_FORMAT : GOLD_LABEL_FORMAT,
    };

    public void SetOwner(FloatingLabelController owner) => m_Owner = owner;

    /// <summary>Starts the flight. On a label in flight it adds to the amount and starts over.</summary>
    public void Initialize(IFloatingLabelsSupport source, Node parentRectTransform, EFloatingLabelType type, BigInteger number)
    {
        // Has to come first, as it puts the label back at its old start point, which
        // UpdatePresentPosition then overwrites.
        Reset();
        (AttachedLabelSupporter, m_Root, Type) = (source, parentRectTransform, type);
        // Relies on the source and root assigned just above.
        UpdatePresentPosition();
        m_InitialPosition = Node.LocalPosition;
        // A label showing 30 that is started again with 12 shows 42. One fresh from the pool
        // counts from 0.
        m_LastNumber += number;
        string amount = UnitFormatter.GetFormattedAmount(m_LastNumber, WordsApp.Instance.PlayerProfile.UnitFormatterFormat);
        m_Label.SetRawText(string.Format(CultureInfo.InvariantCulture, Format, amount));
        m_Label.Outlined(type == EFloatingLabelType.Gold ? Palette.Night : Palette.Text);
        // Sideways the drift is random, up to 50 either way; the height changes by exactly 50,
        // down for gold and up for damage.
        Fly(new Vector2(Rng.Range(-DRIFT, DRIFT), type == EFloatingLabelType.Gold ? -DRIFT : DRIFT));
    }

    public void UnInitialize()
    {
        ClearTween();
        m_LastNumber = 0;
    }

    /// <summary>
    /// A source at (0.5, 0.25) in a root of 1000 by 1600 puts the label at (500, 400). During a
    /// flight the next step overwrites this, because Fly reckons from m_InitialPosition.
    /// </summary>
    public void UpdatePresentPosition()
    {
        if (!this.IsAlive())
            Log.Error("Some non-existent object is trying to call this");
        else if (AttachedLabelSupporter is { } source)
            Node.LocalPosition = m_Root.Size * source.GetScreenPointNormalized();
    }

    /// <summary>
    /// Leaves the amount alone, which is what lets Initialize add to it.
    /// </summary>
    public void Reset()
    {
        ClearTween();
        (Node.Scale, Node.LocalPosition, m_Group.Alpha) = (Vector2.One, m_InitialPosition, 1);
    }

    /// <summary>
    /// The fade begins at 1 second, so it ends together with the move at 1.5, and only then is the
    /// label released. Owning the sequence lets ClearTween stop it, so a label that is reset or
    /// released early does not complete its old flight.
    /// </summary>
    private void Fly(Vector2 drift) => Own(Tween.Sequence(this)
        .Append(Tween.Run(this, MOVE_TIME, t => Node.LocalPosition = Vector2.Round(m_InitialPosition + t * drift)))
        .Join(this.PunchScale(2, PUNCH_TIME, bounces: 1))
        .Insert(MOVE_TIME - FADE_TIME, m_Group.TweenAlpha(0, FADE_TIME))
        .OnComplete(() => m_Owner?.ReleaseFloatingLabel(this)));
}
