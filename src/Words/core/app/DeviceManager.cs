using static System.FormattableString;

namespace ZQTools;

/// <summary>Which device the game runs on.</summary>
public sealed class DeviceManager
{
    private const string ID_CHARACTERS = "0123456789abcdefghijklmnopqrstuvwxABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int ID_LENGTH = 20;

    public string DeviceUniqueId { get; private set; } = "";
    public string DeviceType { get; private set; } = "";

    public void Initialize()
    {
        var device = Host.Current.Platform.Device;
        (DeviceUniqueId, DeviceType) = (device.UniqueId, device.SystemName);
    }

    /// <summary>Holds nothing to let go of.</summary>
    public void UnInitialize()
    {
    }

    /// <summary>A diagnostic: logs the candidates for a user id side by side, and stores none.</summary>
    public void CalculateUniqueUserId()
    {
        var now = Clock.UtcNow;
        string random = new(Host.Current.Random.GetItems<char>(ID_CHARACTERS, ID_LENGTH));
        Log.Error(Invariant($"UserID : {random}{now}"));
        Log.Error(Invariant($"UserID2 : {now:ddMMyyyyHHmmss}{now.Millisecond:0000}"));
        Log.Error("DeviceID : " + DeviceUniqueId);
        Log.Error(Invariant($"UtcNow Hash : {now.GetHashCode()}"));
        Log.Error(Invariant($"Frame count : {Time.FrameCount}"));
    }
}
