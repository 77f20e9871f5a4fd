using System.Diagnostics;
using System.Text;

namespace Words.Tests;

/// <summary>One of the solution's programs in a process of its own, with no display.</summary>
public sealed class ProgramRun : IDisposable
{
    public const string GAME = "Words.Desktop";
    public const string WORKBENCH = "Words.Workbench";

    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(2);

    private readonly Process m_Process;
    private readonly Task<string> m_Errors;

    public ProgramRun(string program, params string[] arguments)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, [Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
        };
        start.Environment.Remove("DISPLAY");
        m_Process = Process.Start(start)!;
        m_Errors = m_Process.StandardError.ReadToEndAsync();
    }

    public int Id => m_Process.Id;

    /// <summary>Sends a line and waits for the line that answers it.</summary>
    public string Ask(string line)
    {
        m_Process.StandardInput.WriteLine(line);
        return Await(m_Process.StandardOutput.ReadLineAsync()) ?? throw new EndOfStreamException(Await(m_Errors));
    }

    /// <summary>Sends a line and does not wait for its answer.</summary>
    public void Send(string line) => m_Process.StandardInput.WriteLine(line);

    /// <summary>Waits for the program to end, and gives what it has written that was not read yet.</summary>
    public (int Code, string Output, string Errors) End(bool closeInput = true)
    {
        if (closeInput)
            m_Process.StandardInput.Close();
        string output = Await(m_Process.StandardOutput.ReadToEndAsync());
        m_Process.WaitForExit();
        return (m_Process.ExitCode, output, Await(m_Errors));
    }

    public void Dispose()
    {
        m_Process.Kill();
        m_Process.WaitForExit();
        m_Process.Dispose();
    }

    private static T Await<T>(Task<T> task) => task.Wait(s_Patience) ? task.Result : throw new TimeoutException("The program hangs.");
}
