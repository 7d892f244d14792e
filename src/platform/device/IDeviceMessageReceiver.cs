namespace Tallowmere.Platform;

/// <summary>Takes the device side's messages, on the main thread.</summary>
public interface IDeviceMessageReceiver
{
    void OnMessage(string message, string text);
}
