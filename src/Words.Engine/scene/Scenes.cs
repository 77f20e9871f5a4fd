namespace Words.Engine;

/// <summary>The scenes of the current host.</summary>
public static class Scenes
{
    /// <inheritdoc cref="SceneManager.Persistent"/>
    public static Node Persistent => Host.Current.Scenes.Persistent;

    /// <inheritdoc cref="SceneManager.Load"/>
    public static SceneOperation? Load(string name, bool additive = false) => Host.Current.Scenes.Load(name, additive);

    /// <inheritdoc cref="SceneManager.Unload"/>
    public static SceneOperation? Unload(string name) => Host.Current.Scenes.Unload(name);

    public static bool IsLoaded(string name) => Host.Current.Scenes.IsLoaded(name);

    /// <summary>Brings a tree to life (wake, then enable) and then puts it under the parent, or into the active scene.</summary>
    public static T Spawn<T>(T element, Node? parent = null) where T : IElement
    {
        element.Node.SetParent(parent ?? Host.Current.Scenes.Active);
        return element;
    }

    /// <summary>The components of that type on all active nodes. It walks every tree: not for each frame.</summary>
    public static IEnumerable<T> FindAll<T>() where T : Component =>
        Host.Current.World.Root.FindAll<T>().Where(found => found.Node.ActiveInHierarchy);

    public static T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault();
}
