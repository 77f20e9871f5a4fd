namespace ZQTools;

/// <summary>Base of the components that own a <see cref="GenericPool{T}"/>: it brings the pool's instances to life.</summary>
public class GenericInstanceSpawner : Component
{
    public T Spawn<T>(Func<T> template, Node root) where T : Component => Scenes.Spawn(template(), root);
}
