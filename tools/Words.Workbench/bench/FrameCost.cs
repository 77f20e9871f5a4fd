/*
 * Collects the time and the allocations of a frame over any number of Measure calls, until Forget
 * clears them. The averages need at least one measured frame, or they throw.
 */
using System.Diagnostics;

namespace Words.Workbench;

/// <summary>Times one kind of frame over and over.</summary>
internal sealed class FrameCost(string name, Action frame)
{
    /// <summary>
    /// Add falls within the span whose allocations are counted, so a growing list would be charged
    /// to the frame. FrameBench keeps 1000 readings, well within this capacity.
    /// </summary>
    private readonly List<double> m_Milliseconds = new(capacity: 4096);
    private long m_Bytes;

    public string Name => name;
    public double Mean => m_Milliseconds.Average();

    /// <summary>The worst frame in a hundred.</summary>
    public double Worst => m_Milliseconds.Order().ElementAt(m_Milliseconds.Count * 99 / 100);

    public long BytesPerFrame => m_Bytes / m_Milliseconds.Count;

    public void Measure(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            frame();
            m_Milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            m_Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        }
    }

    public void Forget()
    {
        m_Milliseconds.Clear();
        m_Bytes = 0;
    }
}
