using System.Reflection;

namespace Words.Engine;

/// <summary>The templates of some assemblies, by path. It never changes, so hosts may use the same one.</summary>
public sealed class TemplateCatalog
{
    private const BindingFlags DECLARED =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, MethodInfo> m_Builders = new(StringComparer.OrdinalIgnoreCase);

    public TemplateCatalog(params IEnumerable<Assembly> assemblies)
    {
        var methods = assemblies.SelectMany(assembly => assembly.GetExportedTypes()).SelectMany(type => type.GetMethods(DECLARED));
        foreach (var method in methods.Where(method => method.IsDefined(typeof(TemplateAttribute), inherit: false)))
        {
            foreach (var template in method.GetCustomAttributes<TemplateAttribute>(inherit: false))
                m_Builders.Add(template.Path, method);
        }
    }

    public IEnumerable<string> Paths => m_Builders.Keys;

    public bool Contains(string path) => m_Builders.ContainsKey(path);

    /// <summary>A new, inert tree; null when nothing is registered under the path.</summary>
    public Node? Build(string path)
    {
        if (!m_Builders.TryGetValue(path, out var method))
            return null;
        object? owner = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!, nonPublic: true);
        return ((IElement)method.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, null, null)!).Node;
    }
}
