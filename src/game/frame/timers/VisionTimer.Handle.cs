/*
 * Lets a caller follow, pause, hurry or cancel one event of VisionTimer. Schedule sets Id, Bind
 * then looks the event up in Scheduled, and its current values are read through Live, which gives
 * null once the event has ended or been cancelled. Binding does not cancel an earlier event, so
 * Schedule calls Cancel first.
 */
namespace Q.Framework.MatchGame;

public sealed partial class VisionTimer
{
    /// <summary>A caller's reusable grip on one scheduled call. Its times and counts read 0 while it is inactive.</summary>
    public sealed class Handle
    {
        private Event? call;
        private int id;
        private float firstDueTime;

        /// <summary>Setting it binds the handle to the scheduled event of that id; 0 cancels.</summary>
        public int Id
        {
            get => id;
            set => Bind(value);
        }

        public bool Active => Live is not null;

        public bool Paused
        {
            get => Live?.Paused ?? false;
            set => Live?.Paused = value;
        }

        public int IterationsTotal { get; private set; } = 1;

        /// <summary>
        /// Lowered after the callback returns, so the first of three calls still reads 3 while it
        /// runs. An endless event reads 0, as an inactive handle does.
        /// </summary>
        public int IterationsLeft => Live?.Iterations ?? 0;

        public float Interval => Live?.Interval ?? 0;

        public float Duration => Live?.LifeTime ?? 0;

        public float TimeOfInitiation => Live?.StartTime ?? 0;

        public float TimeOfFirstIteration => Active ? firstDueTime : 0;

        public float TimeOfNextIteration => Live?.DueTime ?? 0;

        public float TimeUntilNextIteration => Active ? TimeOfNextIteration - GameTime.Now : 0;

        public float TimeOfLastIteration => Active ? GameTime.Now + DurationLeft : 0;

        public float Delay => MathF.Round(TimeOfFirstIteration - TimeOfInitiation, 3);

        /// <summary>
        /// With 3 calls left, the next in 1 s and an interval of 2 s, this is 1 + 2 * 2 = 5.
        /// </summary>
        public float DurationLeft => TimeUntilNextIteration + Interval * (IterationsLeft - 1);

        public float DurationTotal => IterationsTotal > 1 ? Delay + Interval * IterationsTotal : Delay;

        public string? MethodName => Live?.MethodName;

        public string? MethodInfo => Live?.MethodInfo;

        /// <summary>
        /// The pool may have reused the event under a new id; comparing ids keeps this handle from
        /// touching that other call.
        /// </summary>
        private Event? Live => id != 0 && call?.Id == id ? call : null;

        public void Cancel()
        {
            // Must come before the two fields are cleared, as Live depends on them.
            Live?.Id = 0;
            call = null;
            id = 0;
        }

        /// <summary>Makes the call due now.</summary>
        public void Execute() => Live?.DueTime = GameTime.Now;

        private void Bind(int eventId)
        {
            if (eventId == 0)
            {
                Cancel();
                return;
            }

            id = eventId;
            for (var index = Scheduled.Count - 1; index >= 0; index--)
            {
                call = Scheduled[index];
                if (call.Id == id)
                {
                    IterationsTotal = call.Iterations;
                    firstDueTime = call.DueTime;
                    return;
                }
            }

            call = null;
            Log.Error($"Error: (VisionTimer.Handle) Failed to assign event with Id '{id}'.");
        }
    }
}
