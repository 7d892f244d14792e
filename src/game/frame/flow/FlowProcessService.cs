namespace Q.Framework.MatchGame;

/// <summary>Runs the main menu's automatic pop-ups as one pass over its steps, each after the one before is done.</summary>
public sealed class FlowProcessService
{
    private readonly List<FlowProcessor> processors = [];

    public bool IsRunning { get; private set; }

    public FlowProcessService AddFlowProcessor(FlowProcessor processor)
    {
        processors.Add(processor);
        return this;
    }

    /// <summary>The callback is told whether a step ended the pass early.</summary>
    public void StartFlow(Action<bool>? onFlowProcessCompleted)
    {
        if (IsRunning)
        {
            Log.Warning("Flow已经在进行，请勿重复启动");
            return;
        }

        IsRunning = true;
        Routines.Start(RunPass(onFlowProcessCompleted));
    }

    private Steps RunPass(Action<bool>? onCompleted)
    {
        var popupCount = 0;
        var isStopped = false;
        for (var index = 0; index < processors.Count && !isStopped; index++)
        {
            var step = processors[index];
            if (!TryBegin(step, popupCount))
            {
                continue;
            }

            var counted = step.IsAddCount ? 1 : 0;
            yield return Wait.Until(() => step.IsDone);
            if (step is IRepeatable repeatable && repeatable.ShouldRepeat())
            {
                index--;
            }
            else
            {
                popupCount += counted;
            }

            isStopped = step.NeedToStopFlowProcess();
        }

        IsRunning = false;
        onCompleted?.Invoke(isStopped);
    }

    /// <summary>A step that throws is passed over: the home screen takes no input until the pass has ended.</summary>
    private static bool TryBegin(FlowProcessor step, int popupCount)
    {
        try
        {
            step.Initialize();
            step.SetExceedOpenWindow(popupCount >= MatchGameConst.MaxAutomaticOpenPanelCount);
            if (!step.NeedToProcess())
            {
                return false;
            }

            step.Process();
            return true;
        }
        catch (Exception cause)
        {
            Log.Fault(cause);
            return false;
        }
    }
}
