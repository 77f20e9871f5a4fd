namespace ZQTools;

public sealed class DeviceManager
{
    public void Initialize()
    {
    }
}
