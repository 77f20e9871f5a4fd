namespace Words.UI;

/// <summary>Something that labels can float away from.</summary>
public interface IFloatingLabelsSupport
{
    /// <summary>In fractions of the label root, from its bottom left.</summary>
    Vector2 GetScreenPointNormalized();
}
