using System.Text.Json;

namespace Tallowmere.Device;

/// <summary>Sends the device side's answers to the game, in order and never in the frame of the request.</summary>
internal sealed class DeviceMessages
{
    public string Receiver { get; set; } = "";

    public void SendText(string message, string text) => MainThread.Post(() => DeviceBridge.Send(Receiver, message, text));

    public void SendJson(string message, object content) => SendText(message, JsonSerializer.Serialize(content));
}
