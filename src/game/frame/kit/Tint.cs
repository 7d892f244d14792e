namespace Q.Framework.MatchGame;

/// <summary>The colours of Assets/Art/palette.svg that kit pieces come in.</summary>
public enum Tint
{
    Red,
    Green,
    Blue,
    Yellow,
    Purple,
    Orange,
    Teal,
    Cream,
    Wood,
    Grey,
    Pink,
    Navy,
}
