namespace EliminateModule;

/// <summary>What a tutorial wave points at.</summary>
public enum TutoralType
{
    None,
    Target,
    Hammer,
    Cross,
    Filter,
    Hand,
    BigArrow,
    SmallArrow,
    Bomb,
    Rocket,
    ColorBall,
    Hint,
    Step,
    NewItem,
    新元素提示,
}
