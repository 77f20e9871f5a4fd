/*
 * Keeps the components that take hooks and the nodes that wait to be destroyed. Enlist puts a
 * component in the list that Run walks for every hook, while AwaitFirstFrame queues it for
 * RunFirstFrames. Until that first frame has run, Run holds back the step and frame hooks.
 * Components leave the list only in DestroyDue, so Run can walk it by index while hooks add to it.
 */
namespace Words.Engine;

/// <summary>All live nodes of a host, and the running of their components' hooks.</summary>
public sealed class World
{
    private readonly Host m_Host;
    private readonly List<Component> m_Enabled = [];
    private readonly Queue<Component> m_AwaitingFirstFrame = new();
    private readonly List<(Node Node, double DueAt)> m_Doomed = [];

    internal World(Host host)
    {
        m_Host = host;
        Root = new Node("World").Sized(Screen.WIDTH, Screen.HEIGHT);
        Root.ComeAlive(host);
    }

    /// <summary>The parent of every scene's root.</summary>
    public Node Root { get; }

    internal void Enlist(Component component)
    {
        // A component disabled and enabled again before DestroyDue is still listed; the flag keeps
        // it from running twice per hook.
        if (!component.IsEnlisted)
            m_Enabled.Add(component);
        component.IsEnlisted = true;
    }

    internal void AwaitFirstFrame(Component component) => m_AwaitingFirstFrame.Enqueue(component);

    internal void DestroyLater(Node node, float delay) => m_Doomed.Add((node, m_Host.Time.Elapsed + delay));

    internal void RunFirstFrames()
    {
        while (m_AwaitingFirstFrame.TryDequeue(out var component))
        {
            if (component is { IsActiveAndEnabled: true, HadFirstFrame: false } && !IsDoomed(component.Node))
                component.Run(Hook.FirstFrame);
        }
    }

    internal void Run(Hook hook)
    {
        bool needsFirstFrame = hook is Hook.FixedStep or Hook.EachFrame or Hook.LateFrame;
        // The count is taken once, so a component enlisted by a hook waits for the next run.
        for (int i = 0, count = m_Enabled.Count; i < count; i++)
        {
            var component = m_Enabled[i];
            if (component.IsActiveAndEnabled && (component.HadFirstFrame || !needsFirstFrame))
                component.Run(hook);
        }
    }

    internal void DestroyDue()
    {
        // The count is read afresh, so a node doomed without delay during this loop goes in the
        // same pass.
        for (int i = 0; i < m_Doomed.Count; i++)
        {
            if (m_Doomed[i].DueAt <= m_Host.Time.Elapsed)
                m_Doomed[i].Node.DestroyNow();
        }
        m_Doomed.RemoveAll(static entry => entry.Node.IsDestroyed);
        // The predicate also updates the flag, so a component dropped here can be enlisted again.
        m_Enabled.RemoveAll(static component => !(component.IsEnlisted = component.IsActiveAndEnabled));
    }

    // Newest first, so that panels and game scenes go while the managers they talk to are still there.
    internal void DestroyAll()
    {
        foreach (var scene in Root.Children.Reverse().ToList())
        {
            foreach (var node in scene.Children.Reverse().ToList())
                node.DestroyNow();
        }
        Root.DestroyNow();
    }

    private static bool IsDoomed(Node? node) => node is not null && (node.IsDoomed || IsDoomed(node.Parent));
}
