namespace Words;

/// <summary>The one way in, for the window and for the driver alike.</summary>
public static class GameLauncher
{
    private const string FIRST_SCENE = "ConsentScene";

    public static TemplateCatalog Templates { get; } = new(typeof(GameLauncher).Assembly);

    /// <summary>A host whose first frame starts the game.</summary>
    public static Host Start(HostOptions options)
    {
        var host = new Host(options with { Templates = Templates });
        host.Scenes.Load(Templates.Contains("Scenes/" + FIRST_SCENE) ? FIRST_SCENE : GlobalScene.NAME);
        return host;
    }
}
