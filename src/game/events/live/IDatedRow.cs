namespace Q.Framework.MatchGame;

/// <summary>A row of a table of periods, each from a local start to a local end.</summary>
public interface IDatedRow
{
    int ID { get; }

    DateTime ActivityStartTime { get; }

    DateTime ActivityEndTime { get; }
}
