namespace Q.Framework.MatchGame;

/// <summary>One step of the pop-ups that follow the opening of the main menu.</summary>
public interface IFlowProcessor
{
    bool IsDone { get; }

    void Initialize();

    bool NeedToProcess();

    void Process();
}
