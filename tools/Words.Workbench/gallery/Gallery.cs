using System.Reflection;

namespace Words.Workbench;

/// <summary>Puts a static method that takes the <see cref="Driver"/> into the gallery, under the method's name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GalleryAttribute : Attribute
{
    /// <summary>Starts from the running hub instead of an empty sky.</summary>
    public bool OverHub { get; init; }
}

public sealed record GalleryEntry(string Name, bool OverHub, Action<Driver> Open);

/// <summary>Every panel and page, each with what it takes to open it on the real managers.</summary>
public static class Gallery
{
    public static IReadOnlyList<GalleryEntry> Entries { get; } =
    [
        .. from type in typeof(Gallery).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let marker = method.GetCustomAttribute<GalleryAttribute>()
           where marker is not null
           orderby method.Name
           select new GalleryEntry(method.Name, marker.OverHub, method.CreateDelegate<Action<Driver>>()),
    ];

    public static GalleryEntry Get(string name) =>
        Entries.FirstOrDefault(entry => entry.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new ArgumentException($"The gallery has no entry \"{name}\".");

    public static DriverOptions Options(string language) => new DriverOptions().WithAds().Returning().InLanguage(language);

    /// <summary>Creates a panel and shows it.</summary>
    public static T Panel<T>(PanelID id) where T : UIPanel => UIManager.Instance.CreatePanel<T>(id).Set(panel => panel.Show());

    /// <summary>Puts loose widgets on the screen, beneath every panel.</summary>
    public static Node Page(params IEnumerable<IElement> content) => Scenes.Spawn(new Canvas(-1).Fill().Holding(content)).Node;
}
