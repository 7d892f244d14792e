namespace Tallowmere.Platform;

/// <summary>A component that answers the mouse wheel over the hit areas at or below its node.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
