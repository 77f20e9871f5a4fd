namespace Words.UI;

/// <summary>Lets a card rise into its place and sink away again. Each time it is enabled, the card starts out of sight.</summary>
public sealed class CardTravel : TweenOwner
{
    private const float START_Y = -220;
    private const float TRAVEL_TIME = 0.28f;

    public Event OnArrived { get; } = new();

    private Group Group => field ??= Node.Get<Group>() ?? Node.Add(new Group());

    public void Play() => Running?.Play();

    public void SmoothRewind() => Running?.Rewind();

    public void Rewind()
    {
        Show(0);
        Own(Tween.Run(this, TRAVEL_TIME, Show).Eased(Ease.Linear).Kept().Pause().OnComplete(OnArrived.Invoke));
    }

    protected override void OnEnable() => Rewind();

    private void Show(float t)
    {
        Node.Y = START_Y * (1 - Ease.OutBack.At(t));
        Group.Alpha = Math.Min(1, 2 * t);
        Group.BlocksInput = t > 0;
    }
}
