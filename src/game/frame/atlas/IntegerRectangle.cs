namespace Tesselkit;

/// <summary>An area of a page in pixels, from the page's lower left corner.</summary>
public sealed class IntegerRectangle(int x, int y, int width, int height)
{
    public readonly int x = x;
    public readonly int y = y;
    public readonly int width = width;
    public readonly int height = height;

    public int right => x + width;

    public int top => y + height;

    public bool IsInside(IntegerRectangle other) => x >= other.x && y >= other.y && right <= other.right && top <= other.top;
}
