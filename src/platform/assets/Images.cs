namespace Tallowmere.Platform;

/// <summary>Pictures that arrive as PNG or JPEG bytes.</summary>
public static class Images
{
    /// <summary>Set by the host. Takes the bytes and the longest side allowed; null for a larger or broken picture.</summary>
    public static Func<byte[], int, PixelTexture?> Decode { get; set; } = (_, _) => null;
}
