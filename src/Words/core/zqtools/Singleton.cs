namespace ZQTools;

/// <summary>Base of the components of which one exists per run: found in the loaded scenes, or else made on first use.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    /// <summary>
    /// The one instance. Once it has been destroyed this is null, so code that runs during shut-down asks <see cref="Existing"/>.
    /// </summary>
    public static T Instance
    {
        get
        {
            var slot = PerHost.Get<Slot>();
            if (slot.ApplicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null!;
            }
            lock (slot)
                return slot.Instance.IsAlive() ? slot.Instance : slot.Instance = FindOrCreate();
        }
    }

    /// <summary>The instance while there is one. It never makes one and logs nothing.</summary>
    public static T? Existing =>
        PerHost.Get<Slot>() is { ApplicationIsQuitting: false } slot && slot.Instance.IsAlive() ? slot.Instance : null;

    /// <summary>Lets a new instance follow a destroyed one.</summary>
    public static void SetSceneLifetime() => PerHost.Get<Slot>().HasSceneLifetime = true;

    protected override void OnDestroy()
    {
        var slot = PerHost.Get<Slot>();
        slot.ApplicationIsQuitting |= !slot.HasSceneLifetime;
    }

    private static T FindOrCreate()
    {
        var found = Scenes.FindAll<T>().ToList();
        if (found.Count == 0)
            return Create();
        if (found.Count > 1)
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        else
            Log.Info("[Singleton] Using instance already created: " + found[0].Node.Name);
        return found[0];
    }

    private static T Create()
    {
        var node = Scenes.Spawn(new Node("(singleton) " + typeof(T).FullName), Scenes.Persistent);
        Log.Info($"[Singleton] An instance of {typeof(T).FullName} is needed in the scene, "
            + $"so '{node}' was created with DontDestroyOnLoad.");
        return node.Add(new T());
    }

    private sealed class Slot
    {
        public T? Instance { get; set; }
        public bool ApplicationIsQuitting { get; set; }
        public bool HasSceneLifetime { get; set; }
    }
}
