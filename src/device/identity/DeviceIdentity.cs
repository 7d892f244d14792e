using System.Security.Cryptography;
using System.Text;

namespace Tallowmere.Device;

/// <summary>This installation's random id.</summary>
internal sealed class DeviceIdentity(DeviceFolder folder)
{
    private const string FileName = "device-id";
    private const int Digits = 32;

    /// <summary>The key to the device's cloud save: never logged.</summary>
    public string Id => field ??= Load();

    /// <summary>Names the device in reports without giving its id away.</summary>
    public string ReportId => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Id)))[..(Digits / 2)];

    private string Load()
    {
        var fresh = RandomNumberGenerator.GetHexString(Digits, lowercase: true);
        try
        {
            if (folder.Read(FileName)?.Trim() is { Length: > 0 } kept)
            {
                return kept;
            }

            folder.Write(FileName, fresh);
        }
        catch (IOException cause)
        {
            Log.Warning($"The device id cannot be read, so this run uses a passing one: {cause.Message}");
        }

        return fresh;
    }
}
