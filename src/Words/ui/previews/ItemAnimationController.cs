namespace Words.UI;

/// <summary>Turns a previewed item about its visual centre.</summary>
public sealed class ItemAnimationController(Spatial rootItem, MeshView item) : Component
{
    public Vector3 RotationItemTurn { get; init; } = Vector3.UnitY;

    /// <summary>Degrees a second.</summary>
    public float SpeedRotationItem { get; init; } = 150;

    public bool AlwaysRotate { get; init; }
    public bool AutoInitialize { get; init; } = true;
    public bool IsRotationEnabled { get; private set; }

    public void SetPivot()
    {
        var (center, position) = (item.WorldBounds.Center, item.WorldPosition);
        rootItem.WorldPosition = center;
        item.Reparent(rootItem.Node);
        item.WorldPosition = position;
    }

    /// <summary>Straightens the controller's own node; the item keeps the turn it has made.</summary>
    public void BackToInitRotation() => Node.Get<Spatial>()?.ClearWorldRotation();

    public void SetRotationEnabled(bool enabled) => IsRotationEnabled = enabled;

    protected override void FirstFrame()
    {
        if (AlwaysRotate && AutoInitialize)
            SetPivot();
    }

    protected override void EachFrame()
    {
        if (IsRotationEnabled || AlwaysRotate)
            rootItem.Rotation += RotationItemTurn * SpeedRotationItem * Time.Delta;
    }
}
