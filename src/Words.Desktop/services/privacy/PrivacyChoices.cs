namespace Words.Desktop;

public enum Permission { PersonalizedAds, Analytics, Tracking }

/// <summary>What the player has allowed, one name to a line in a file. Whatever is not listed there is refused.</summary>
public sealed class PrivacyChoices(DataFiles files)
{
    private const string FILE_NAME = "consent.txt";

    public bool this[Permission permission]
    {
        get => Granted.Contains(permission.ToString());
        set
        {
            if (value ? Granted.Add(permission.ToString()) : Granted.Remove(permission.ToString()))
                files.Write(FILE_NAME, string.Concat(Granted.Select(name => name + '\n')));
        }
    }

    private SortedSet<string> Granted =>
        field ??= [.. files.Read(FILE_NAME).Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)];
}
