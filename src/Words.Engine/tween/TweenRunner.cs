/*
 * Advances each listed tween once per call, after dropping those that have ended or joined a
 * sequence, which drives them itself.
 */
namespace Words.Engine;

/// <summary>Advances a host's tweens in the order they were made.</summary>
internal sealed class TweenRunner(Host host)
{
    private readonly List<Tween> m_Tweens = [];

    public void Add(Tween tween) => m_Tweens.Add(tween);

    public void Advance()
    {
        m_Tweens.RemoveAll(static tween => !tween.IsActive || tween.IsInSequence);
        // Tweens made by callbacks during the pass lie beyond this count and first advance in the
        // next one.
        for (int i = 0, count = m_Tweens.Count; i < count; i++)
        {
            try
            {
                m_Tweens[i].Advance(host.Time);
            }
            catch (Exception fault) when (host.Survives(fault))
            {
                m_Tweens[i].Kill();
            }
        }
    }
}
