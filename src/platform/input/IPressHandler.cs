namespace Tallowmere.Platform;

/// <summary>A component that answers presses on the hit areas at or below its node.</summary>
public interface IPressHandler
{
    void OnPress()
    {
    }

    /// <summary>The press is over: let go, canceled, or turned into a drag.</summary>
    void OnRelease()
    {
    }

    /// <summary>After the release, if the pointer is still on this handler.</summary>
    void OnClick()
    {
    }
}
