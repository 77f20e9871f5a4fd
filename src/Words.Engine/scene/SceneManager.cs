namespace Words.Engine;

/// <summary>A scene load or unload under way. It never finishes in the frame that asked for it.</summary>
public sealed class SceneOperation(Action work, int requestedIn)
{
    public bool IsDone { get; private set; }

    /// <summary>The frame that asked for it, which may be the one running.</summary>
    internal int RequestedIn { get; } = requestedIn;

    internal void Finish()
    {
        try
        {
            work();
        }
        finally
        {
            IsDone = true;
        }
    }
}

/// <summary>Loads and unloads a host's scenes. A scene is the template registered under "Scenes/" and its name.</summary>
public sealed class SceneManager
{
    private readonly Host m_Host;
    private readonly Dictionary<string, Node> m_Loaded = [];
    private readonly Queue<SceneOperation> m_Pending = new();

    internal SceneManager(Host host)
    {
        m_Host = host;
        Active = Persistent = NewRoot("Persistent");
    }

    /// <summary>The parent of nodes that outlive every scene.</summary>
    public Node Persistent { get; }

    /// <summary>The root of the scene last loaded on its own: where nodes spawned without a parent go.</summary>
    public Node Active { get; private set; }

    public bool IsLoaded(string name) => m_Loaded.ContainsKey(name);

    /// <summary>
    /// Loads a scene in place of all others, or beside them. Null, with an error in the log, when there is no such scene.
    /// </summary>
    public SceneOperation? Load(string name, bool additive = false)
    {
        if (m_Host.Resources.Templates.Contains(SceneAttribute.FOLDER + name))
            return Enqueue(() => LoadNow(name, additive));
        m_Host.Log.Write(LogLevel.Error, $"There is no scene named \"{name}\".");
        return null;
    }

    /// <summary>Null when the scene is not loaded.</summary>
    public SceneOperation? Unload(string name) => IsLoaded(name) ? Enqueue(() => UnloadNow(name)) : null;

    /// <summary>Makes a loaded scene the <see cref="Active"/> one.</summary>
    public void Activate(string name) => Active = m_Loaded[name];

    /// <summary>Finishes what earlier frames asked for; what this one asks, before or after, waits for the next.</summary>
    internal void FinishPending()
    {
        int frame = m_Host.Time.FrameCount;
        while (m_Pending.TryPeek(out var next) && next.RequestedIn < frame)
        {
            try
            {
                m_Pending.Dequeue().Finish();
            }
            catch (Exception fault) when (m_Host.Survives(fault))
            {
            }
        }
    }

    private SceneOperation Enqueue(Action work)
    {
        var operation = new SceneOperation(work, m_Host.Time.FrameCount);
        m_Pending.Enqueue(operation);
        return operation;
    }

    private void LoadNow(string name, bool additive)
    {
        foreach (string replaced in additive ? [name] : m_Loaded.Keys.ToArray())
            UnloadNow(replaced);
        var root = m_Loaded[name] = NewRoot(name);
        if (!additive)
            Active = root;
        var content = m_Host.Resources.Templates.Build(SceneAttribute.FOLDER + name)!.Fill();
        content.AttachThenWake(root);
    }

    private void UnloadNow(string name)
    {
        if (!m_Loaded.Remove(name, out var root))
            return;
        if (Active == root)
            Active = Persistent;
        root.DestroyNow();
    }

    private Node NewRoot(string name)
    {
        var root = new Node(name).Fill();
        root.SetParent(m_Host.World.Root);
        return root;
    }
}
