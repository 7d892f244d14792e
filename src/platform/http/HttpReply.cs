using System.Text;

namespace Tallowmere.Platform;

/// <summary>A response, whatever its status.</summary>
public sealed record HttpReply(int Status, byte[] Body, string Message = "")
{
    public bool IsSuccess => Status is (>= 200 and < 300) or 304;

    public string Text => Encoding.UTF8.GetString(Body);
}
