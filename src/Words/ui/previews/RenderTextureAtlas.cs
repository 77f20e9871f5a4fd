namespace ZQTools;

/// <summary>A small 3D stage whose one texture is cut into slots, one for each preview of a screen.</summary>
public sealed class RenderTextureAtlas : Component
{
    private readonly MeshCamera m_Camera;
    private readonly List<RenderTargetSlot> m_Slots;
    private RenderTextureManager? m_Lender;
    private Vector2 m_CameraSize;

    public RenderTextureAtlas(float orthographicSize, params IEnumerable<RenderTargetSlot> slots)
    {
        m_Slots = [.. slots];
        this.With(m_Camera = new MeshCamera { OrthographicSize = orthographicSize }).Holding(m_Slots);
    }

    public void Initialize(RenderTexture renderTexture)
    {
        m_Camera.Target = renderTexture;
        m_CameraSize = Screen.Size * (2 * m_Camera.OrthographicSize / Screen.HEIGHT);
        foreach (var slot in m_Slots)
            slot.Initialize(renderTexture, m_CameraSize);
    }

    /// <summary>Borrows a texture of the screen's size, which goes back at <see cref="UnInitialize"/> or with the atlas.</summary>
    public void Initialize(RenderTextureManager lender)
    {
        UnInitialize();
        lender.SetRenderTextureSize(Screen.WIDTH, Screen.HEIGHT);
        Initialize(lender.AquireRenderTexture());
        m_Lender = lender;
    }

    public void UnInitialize()
    {
        if (m_Camera.Target is { } texture)
            m_Lender?.ReleaseRenderTexture(texture);
        (m_Lender, m_Camera.Target) = (null, null);
    }

    public RenderTargetSlot? GetSlot(string name) => m_Slots.Find(slot => slot.GetTexturePart().PartName == name);

    public RenderTargetSlot? GetAvailableSlot() => m_Slots.Find(slot => !slot.HasObjectAttached());

    public RenderTexturePart? GetTexturePart(string partName) => GetSlot(partName)?.GetTexturePart();

    public void CalculatePartSizes() => m_Slots.ForEach(slot => slot.CalulateTexturePart(m_CameraSize));

    protected override void OnDestroy() => UnInitialize();
}
