namespace Words.Engine;

public interface IReviewPrompt
{
    /// <summary>Asks the platform to invite a review. Whether it does is its own decision.</summary>
    void Show();
}
