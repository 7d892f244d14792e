namespace Tallowmere.Platform;

/// <summary>The one order of drawing and clicking: by camera, then by sort order, then by place in the tree.</summary>
internal readonly record struct Depth(float Camera, int Order, int Sequence) : IComparable<Depth>
{
    public int CompareTo(Depth other)
    {
        if (Camera != other.Camera)
        {
            return Camera.CompareTo(other.Camera);
        }

        return Order != other.Order ? Order.CompareTo(other.Order) : Sequence.CompareTo(other.Sequence);
    }
}
