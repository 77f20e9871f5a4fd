namespace Words;

/// <summary>A character rig, as far as dressing it goes.</summary>
public interface IOutfitWearer
{
    /// <param name="mesh">The resource path of the mesh.</param>
    /// <param name="bodyPart">The slot that is to show it.</param>
    void ApplyOutfitPart(string mesh, EBodyPart bodyPart);
}
