namespace EliminateModule;

/// <summary>A gopher that pops out of its hole without a sound; the animation's last pose stays as its picture.</summary>
public sealed class EliminateGophersItem : ShyItem
{
    protected override void PlayEffect() => StartStateAnim();
}
