using System.Runtime.InteropServices;

namespace Words.Desktop;

/// <summary>While it lives, Ctrl+C, SIGTERM and a closed terminal only ask the program to end, so that it can save first.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly CancellationTokenSource m_Received = new();
    private readonly PosixSignalRegistration[] m_Registrations;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        m_Registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, HandleSignal))];
    }

    public CancellationToken Token => m_Received.Token;
    public bool Received => m_Received.IsCancellationRequested;

    public void Dispose() => Array.ForEach(m_Registrations, registration => registration.Dispose());

    private void HandleSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        m_Received.Cancel();
    }
}
