namespace Words;

/// <summary>The one way in, for the window and for the driver alike.</summary>
public static class GameLauncher
{
    public static TemplateCatalog Templates { get; } = new(typeof(GameLauncher).Assembly);

    /// <summary>A host whose first frame starts the game.</summary>
    public static Host Start(HostOptions options)
    {
        var host = new Host(options with { Templates = Templates });
        host.Scenes.Load(ConsentLogic.SCENE_NAME);
        return host;
    }
}
