namespace Words.Gameplay;

/// <summary>The colours that a force field can glow in.</summary>
public sealed record ShieldForcefieldMaterialsRegistry(Color[] Materials)
{
    public static ShieldForcefieldMaterialsRegistry Asset => Resources.Json<ShieldForcefieldMaterialsRegistry>("GameData/Qel/Forcefields")!;

    public IReadOnlyList<Color> GetMaterials() => Materials;
}
