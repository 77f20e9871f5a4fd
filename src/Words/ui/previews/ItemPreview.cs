namespace Words.UI;

/// <summary>A square picture of one mesh, which holds a slot of an atlas for as long as it shows it.</summary>
public sealed class ItemPreview : Component
{
    /// <summary>Names the form of a mesh for showing it alone, such as a coat with its sleeves on.</summary>
    public const string COMPANION = "Preview";

    private const float TURN_SPEED = 70;

    // Seen a little from above and from the side, an item looks solid even at rest.
    private static readonly Vector3 s_Angle = new(10, -20, 0);

    private readonly MeshView m_View = new();
    private readonly Spatial m_Root = new();
    private readonly UIMeshFitter m_Fitter;
    private RenderTargetSlot? m_Slot;

    public ItemPreview(float size, bool alwaysRotate = false)
    {
        var (stand, pivot) = (new Spatial { Rotation = s_Angle }, new Spatial());
        AnimationController = new ItemAnimationController(pivot, m_View)
        {
            SpeedRotationItem = TURN_SPEED,
            AlwaysRotate = alwaysRotate,
            AutoInitialize = false,
        };
        m_Fitter = new UIMeshFitter(stand, m_View) { ScaleAdjuster = 0.79f };
        this.Sized(size).With(Image).Holding(m_Root.With(AnimationController, m_Fitter).Holding(stand.Holding(pivot.Holding(m_View))));
    }

    public RawImage Image { get; } = new();
    public ItemAnimationController AnimationController { get; }

    /// <summary>Shows the mesh's <see cref="COMPANION"/> where it has one.</summary>
    public void SetMesh(string path) => m_View.Mesh = Mesh.Find(path) is { } mesh ? mesh.Companion(COMPANION) ?? mesh : null;

    /// <summary>Without a slot it stays empty.</summary>
    public void Attach(RenderTargetSlot? slot)
    {
        Release();
        if (slot is null)
        {
            Log.Error("Couldn't find available slot !");
            return;
        }
        m_Slot = slot;
        slot.AttachToSlot(m_Root, resetRotation: true);
        slot.GetTexturePart().ApplyToRawImage(Image);
        AnimationController.BackToInitRotation();
        m_Fitter.FitToRect(Rect.Around(slot.GetSize() / 2, slot.GetSize()));
    }

    public void Release()
    {
        m_Slot?.ReleaseFromSlot();
        (m_Slot, Image.Texture) = (null, null);
    }

    /// <summary>Gives the mesh to the atlas, where it stays on show after this preview has gone.</summary>
    public void LeaveInSlot() => m_Slot = null;

    protected override void OnDestroy() => Release();
}
