using System.Globalization;

namespace Words.Desktop;

/// <summary>A program's arguments. Take the options first and the operands last, which refuses whatever is left over.</summary>
public sealed class CommandLine(IEnumerable<string> arguments)
{
    public const int FAILURE = 1;
    private const int BAD_USAGE = 2;

    private readonly List<string> m_Left = [.. arguments];

    /// <summary>Answers --help and --version, else runs the program; a refusal to start becomes one line and an exit code.</summary>
    public static int Run(string[] arguments, string help, Func<CommandLine, int> program)
    {
        try
        {
            if (arguments.Contains("--help"))
                Console.WriteLine(help);
            else if (arguments.Contains("--version"))
                Console.WriteLine($"Words {DesktopDevice.Version}");
            else
                return program(new CommandLine(arguments));
            return 0;
        }
        catch (Exception refusal) when (refusal is StartupException or ConfigException)
        {
            return Report(refusal);
        }
    }

    /// <summary>From here on, text that names no culture reads the same on every machine. The host keeps the player's own.</summary>
    public static void UseInvariantCulture() =>
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>The value that follows the option; null when the option is not given.</summary>
    public string? Option(string name)
    {
        int at = m_Left.IndexOf(name);
        if (at < 0)
            return null;
        if (m_Left.ElementAtOrDefault(at + 1) is not { Length: > 0 } value || value.StartsWith("--", StringComparison.Ordinal))
            throw new UsageException($"{name} needs a value.");
        m_Left.RemoveRange(at, 2);
        return m_Left.Contains(name) ? throw new UsageException($"{name} is given twice.") : value;
    }

    /// <param name="expected">What the value must be, for the error: "a whole number".</param>
    public T? Option<T>(string name, string expected) where T : struct, IParsable<T> => Option(name) switch
    {
        null => null,
        var text when T.TryParse(text, CultureInfo.InvariantCulture, out var value) => value,
        var text => throw new UsageException($"{name} must be {expected}, not \"{text}\"."),
    };

    /// <summary>Takes the first argument; null when there is none, or when it is an option.</summary>
    public string? Next()
    {
        if (m_Left is not [var first, ..] || first.StartsWith('-'))
            return null;
        m_Left.RemoveAt(0);
        return first;
    }

    public IReadOnlyList<string> Operands(int atMost = int.MaxValue)
    {
        if (m_Left.Find(argument => argument.StartsWith('-')) is { } unknown)
            throw new UsageException($"Unknown option {unknown}.");
        return m_Left.Count > atMost ? throw new UsageException($"Unexpected argument \"{m_Left[atMost]}\".") : m_Left;
    }

    /// <summary>Tells the user why the program will not start, and gives the code to exit with.</summary>
    internal static int Report(Exception refusal)
    {
        Console.Error.WriteLine($"Words: {refusal.Message.ReplaceLineEndings(" ")}");
        return refusal is UsageException ? BAD_USAGE : FAILURE;
    }
}
