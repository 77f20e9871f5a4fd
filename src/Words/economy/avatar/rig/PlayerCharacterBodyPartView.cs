namespace Words;

/// <summary>A piece of a rig that shows the mesh of one slot.</summary>
/// <param name="bodyPart">The slot.</param>
/// <param name="companion">Makes it show that companion of the slot's mesh instead, such as a torso's sleeve.</param>
public sealed class PlayerCharacterBodyPartView(EBodyPart bodyPart, string? companion = null) : Component, IOutfitWearer
{
    public EBodyPart GetBodyPart() => bodyPart;

    public void ApplyOutfitItem(Mesh? mesh) => Node.Get<MeshView>()?.Mesh = companion is null ? mesh : mesh?.Companion(companion);

    public void ApplyOutfitPart(string mesh, EBodyPart slot)
    {
        if (slot == bodyPart)
            ApplyOutfitItem(Mesh.Find(mesh));
    }
}
