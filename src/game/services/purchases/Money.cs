namespace Q.Framework.MatchGame;

/// <summary>Conversions between currency units, the device side's micro-units and the hundredths that are saved.</summary>
public static class Money
{
    public const int HundredthsPerUnit = 100;

    private const double MicrosPerUnit = 1_000_000;

    public static double FromMicros(double micros) => micros / MicrosPerUnit;

    /// <summary>Truncates: the single-precision price 4.99 gives 498, which saved totals rely on.</summary>
    public static int ToHundredths(double amount) => (int)(amount * HundredthsPerUnit);
}
