namespace Words;

public sealed class PlayerProfile
{
    public void Initialize() { }
    public void UnInitialize() { }
    public void SaveLocal() { }
}
