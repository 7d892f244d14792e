namespace Tallowmere.Platform;

/// <summary>What the host offers for advertisements, the store and logins. Slow answers come later, as messages.</summary>
public interface IDeviceSide
{
    string UniqueIdentifier { get; }

    /// <summary>Runs an operation by name and gives its immediate result, if it has one. Throws for an unknown name.</summary>
    object? Call(DeviceTarget target, string operation, params string[] arguments);
}
