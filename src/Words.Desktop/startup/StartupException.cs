namespace Words.Desktop;

/// <summary>A reason not to start that whoever ran the program can mend. Its message is all that they are shown.</summary>
public class StartupException(string message) : Exception(message);

/// <summary>The command line makes no sense.</summary>
public sealed class UsageException(string message) : StartupException(message + " Try --help.");
