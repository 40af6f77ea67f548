using System.Runtime.InteropServices;

namespace Tobbo.Game.Content.Utilities;

public enum DeviceType { Unknown, Handheld, Console, Desktop }

/// <summary>A description of this computer. It is neither stored nor sent anywhere.</summary>
public sealed class DeviceInfo
{
    public string deviceUniqueIdentifier = "";
    public string deviceModel = "";
    public string deviceName = "";
    public string deviceType = "";

    public static DeviceInfo GetUserDeviceInfo() => new()
    {
        deviceUniqueIdentifier = Utils.Hash(Environment.MachineName),
        deviceModel = $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}",
        deviceName = Environment.MachineName,
        deviceType = stringDeviceType(DeviceType.Desktop),
    };

    public static string stringDeviceType(DeviceType deviceType) => Enum.GetName(deviceType) ?? nameof(DeviceType.Unknown);

    /// <summary>Nothing in this game reaches it: kept as a way to read the record into a report, which leaves out the identifier.</summary>
    public static Dictionary<string, object> ToDictionary(DeviceInfo deviceInfo) => new()
    {
        [nameof(deviceModel)] = deviceInfo.deviceModel,
        [nameof(deviceName)] = deviceInfo.deviceName,
        [nameof(deviceType)] = deviceInfo.deviceType,
    };
}
