namespace Words;

/// <summary>A pool of render textures for atlases. Whoever acquires one hands it back, once.</summary>
public sealed class RenderTextureManager
{
    public const int POOL_SIZE = 0;

    private readonly Queue<RenderTexture> m_RenderTexturePool = new(POOL_SIZE);
    private (int Width, int Height) m_RenderTextureSize = (256, 256);
    private int m_DepthOfColor = 8;

    /// <summary>Makes no texture: they are made when they are asked for.</summary>
    public void Initialize()
    {
    }

    /// <summary>Counts for the textures made from now on; a pooled one keeps its size.</summary>
    public void SetRenderTextureSize(int width, int height) => m_RenderTextureSize = (width, height);

    public void SetDepthOfColor(int depth) => m_DepthOfColor = depth;

    public RenderTexture AquireRenderTexture()
    {
        if (m_RenderTexturePool.Count == 0)
            AddRenderTextureToPool();
        return m_RenderTexturePool.Dequeue();
    }

    public void AddRenderTextureToPool() =>
        m_RenderTexturePool.Enqueue(new RenderTexture(m_RenderTextureSize.Width, m_RenderTextureSize.Height, m_DepthOfColor));

    public void ReleaseRenderTexture(RenderTexture rt) => m_RenderTexturePool.Enqueue(rt);

    /// <summary>Frees the pooled textures, and leaves alone those that are out.</summary>
    public void UnInitialize()
    {
        while (m_RenderTexturePool.TryDequeue(out var texture))
            texture.Dispose();
    }
}
