namespace Words.Engine;

public interface IBrowser
{
    /// <summary>Shows a web page to the player. False, with a line in the log, for anything but an http or https address.</summary>
    bool Open(string address);
}
