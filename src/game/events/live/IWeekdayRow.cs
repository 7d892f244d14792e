namespace Q.Framework.MatchGame;

/// <summary>A row of a weekly table: the days of one period, Monday 1 to Sunday 7, first day first.</summary>
public interface IWeekdayRow
{
    int ID { get; }

    IReadOnlyList<int> Days { get; }
}
