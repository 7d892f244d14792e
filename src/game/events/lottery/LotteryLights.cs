namespace Q.Framework.MatchGame;

/// <summary>The bulbs round the dial, lit in two alternating sets while enabled.</summary>
public sealed class LotteryLights : Component
{
    private const float BlinkSeconds = 0.45f;

    public required Node oddSet;
    public required Node evenSet;

    private float elapsed;

    protected override void OnUpdate()
    {
        elapsed += GameTime.Delta;
        var odd = (int)(elapsed / BlinkSeconds) % 2 == 0;
        (oddSet.Active, evenSet.Active) = (odd, !odd);
    }
}
