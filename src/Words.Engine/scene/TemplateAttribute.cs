namespace Words.Engine;

/// <summary>
/// Registers a method that builds a tree under a resource path. The method takes nothing and returns an <see cref="IElement"/>.
/// An instance method is called on a new instance of its class, so it can fill that instance's fields as it goes.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Registers a template as a scene. Its top-level nodes wake and have their first frame in the order they are written.</summary>
public sealed class SceneAttribute(string name) : TemplateAttribute(FOLDER + name)
{
    internal const string FOLDER = "Scenes/";
}
