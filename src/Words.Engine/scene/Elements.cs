using System.Diagnostics.CodeAnalysis;

namespace Words.Engine;

/// <summary>Puts trees together. Each call returns the element it was made on, so a template is one nested expression.</summary>
public static class Elements
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IElement? element) => element is { Node.IsDestroyed: false };

    public static T Holding<T>(this T element, params IEnumerable<IElement> children) where T : IElement
    {
        foreach (var child in children)
            child.Node.SetParent(element.Node);
        return element;
    }

    /// <summary>Adds components to the element's own node.</summary>
    public static T With<T>(this T element, params ReadOnlySpan<Component> components) where T : IElement
    {
        foreach (var component in components)
            element.Node.Add(component);
        return element;
    }

    public static T Named<T>(this T element, string name) where T : IElement
    {
        element.Node.Name = name;
        return element;
    }

    public static T Hidden<T>(this T element) where T : IElement
    {
        element.Node.SetActive(false);
        return element;
    }

    /// <summary>Sets something on the element in the middle of an expression.</summary>
    public static T Set<T>(this T element, Action<T> change) where T : IElement
    {
        change(element);
        return element;
    }
}
