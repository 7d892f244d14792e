namespace Q.Framework.MatchGame;

public sealed partial class VisionTimer
{
    /// <summary>One scheduled call. Events are pooled, so only the id tells one use from the next.</summary>
    private sealed class Event
    {
        /// <summary>0 once cancelled or free.</summary>
        public int Id { get; set; }

        public Delegate? Callback { get; set; }

        public object? Arguments { get; set; }

        /// <summary>Calls left; 0 repeats without end.</summary>
        public int Iterations { get; set; }

        public float Interval { get; set; }

        public float StartTime { get; set; }

        public float DueTime { get; set; }

        public float LifeTime { get; set; }

        public bool Paused { get; set; }

        public string? MethodName => Callback?.Method.Name is ['<', ..] ? "delegate" : Callback?.Method.Name;

        public string MethodInfo => MethodName is null ? "(function = null)" : $"{MethodName}({ArgumentText})";

        private string? ArgumentText => Arguments is Array list ? string.Join(", ", list.Cast<object>()) : Arguments?.ToString();

        /// <summary>False when the callback threw.</summary>
        public bool TryInvoke()
        {
            try
            {
                (Callback as Action)?.Invoke();
                (Callback as Action<object?>)?.Invoke(Arguments);
                return true;
            }
            catch (Exception cause)
            {
                Log.Fault(cause);
                return false;
            }
        }
    }
}
