namespace Words.Gameplay;

/// <summary>The shields that an opponent can be given, as resource paths of meshes.</summary>
public sealed record ShieldDataBase(string[] ShieldObject)
{
    public static ShieldDataBase Asset => Resources.Json<ShieldDataBase>("GameData/Qel/Shields")!;
}
