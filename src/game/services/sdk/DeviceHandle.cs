namespace Q.Framework.SDK.Orvane;

/// <summary>One addressee on the device side, called by operation name.</summary>
public readonly record struct DeviceHandle(DeviceTarget Target)
{
    public void Call(string operation, params string[] arguments) => DeviceBridge.Call(Target, operation, arguments);

    public T Call<T>(string operation) => (T)DeviceBridge.Call(Target, operation)!;

    /// <summary>False when the call failed. No answer will come then, so whoever waits for one has to be told.</summary>
    public bool TryCall(string operation, params string[] arguments) => TryCall(operation, out _, arguments);

    public bool TryCall(string operation, out object? result, params string[] arguments)
    {
        try
        {
            result = DeviceBridge.Call(Target, operation, arguments);
            return true;
        }
        catch (Exception cause)
        {
            Log.Error($"{operation}: {cause.Message}");
            result = null;
            return false;
        }
    }
}
