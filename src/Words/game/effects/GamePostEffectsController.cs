namespace Words.Gameplay;

/// <summary>The effects that cover the whole scene. Each round ends with them switched off.</summary>
public sealed class GamePostEffectsController(WordsGameController gameController) : Component
{
    public Vector2 FireExplosionPosition { get; init; } = new(0, 0.5f);

    /// <summary>Shakes the camera while it is active, in a scene that has one.</summary>
    public Node? ShakeCameraEffect { get; init; }

    public void SetDefaultEffect() => ShakeCameraEffect?.SetActive(false);

    public void SpawnFireEffect() => gameController.VFXController.SpawnVFX(FireExplosionPosition, EVFXType.FireExplosion);

    protected override void FirstFrame()
    {
        SetDefaultEffect();
        this.Listen(gameController.OnRoundCompleted, SetDefaultEffect);
    }
}
