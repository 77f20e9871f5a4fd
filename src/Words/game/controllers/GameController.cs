namespace Words.Gameplay;

public abstract class GameController : Component
{
    private int m_GameId = -1;

    public WordsGame GameOwner { get; private set; } = null!;
    public Camera RenderCamera { get; init; } = new();
    public bool IsLeaving { get; private set; }

    public void SetGameOwner(WordsGame owner) => GameOwner = owner;

    public void SetGameId(int id) => m_GameId = id;

    public int GetGameId() => m_GameId;

    public void SetCameraActive(bool enabled) => RenderCamera.Enabled = enabled;

    public void BeginLeaving() => IsLeaving = true;

    public void DestroySelf() => Node.Destroy();
}
