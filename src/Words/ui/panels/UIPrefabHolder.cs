namespace Words.UI;

/// <summary>Registers a method as the template of a panel.</summary>
public sealed class PanelTemplateAttribute(PanelID id) : TemplateAttribute(UIPrefabHolder.GetPathToPrefab(id));

/// <summary>Knows where the panel templates are registered.</summary>
public static class UIPrefabHolder
{
    public const string PREFAB_ASSETS_PATH = "Prefabs/UI/";
    public const string PREFAB_SURFIX = "Prefab";

    public static string GetPathToPrefab(PanelID id) => PREFAB_ASSETS_PATH + id + PREFAB_SURFIX;

    public static Node? InstantiatePrefabPanel(PanelID id)
    {
        string path = GetPathToPrefab(id);
        var panel = Resources.Instantiate(path);
        if (panel is null)
            Log.Error($"Prefab : {path} does not exist ! ");
        return panel;
    }
}
