using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tallowmere.Device;

/// <summary>Sends the device side's answers to the game, in order and never in the frame of the request.</summary>
internal sealed class DeviceMessages
{
    public string Receiver { get; set; } = "";

    public void SendText(string message, string text) => MainThread.Post(() => DeviceBridge.Send(Receiver, message, text));

    public void SendJson<T>(string message, T content, JsonTypeInfo<T> contract) =>
        SendText(message, JsonSerializer.Serialize(content, contract));
}
