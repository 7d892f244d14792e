namespace EliminateModule;

/// <summary>How a hit came about: inside a group, by a prop, beside a group, or by reaching the bottom.</summary>
public enum EliminateHitType
{
    NormalHit,
    PropHit,
    InfluenceHit,
    FallHit,
}
