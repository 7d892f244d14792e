/*
 * Fills an image in proportion to a value, either at once with SetValue or in a glide with
 * SetValueWithAnimation. Both stop a running glide first, so two of them never pull at the bar
 * together.
 */
namespace EliminateModule;

/// <summary>The score bar, which can glide to a new value.</summary>
public class EliminateSlider : Component
{
    private const float ProgressPerFrame = 0.02f;

    public required Image fill;
    public float min;
    public float max = 1;

    private Action<float>? onValueChanged;
    private Routine? glide;

    public float Value
    {
        get;
        set
        {
            // An unchanged value neither touches the image nor calls the listeners.
            if (field != value)
            {
                field = value;
                fill.FillAmount = GetFillAmount(value);
                onValueChanged?.Invoke(value);
            }
        }
    }

    protected override bool Ticks => false;

    /// <summary>Also ends a glide, which would carry the bar off again.</summary>
    public virtual void SetValue(float value)
    {
        glide?.Stop();
        Value = value;
    }

    public void SetValueWithAnimation(float value)
    {
        glide?.Stop();
        glide = StartRoutine(GlideTo(value));
    }

    public float GetFillAmount(float process) => min + (max - min) * process;

    public void AddValueChangedListener(Action<float> action) => onValueChanged += action;

    /// <summary>
    /// Draws the starting value, which the setter would skip as unchanged.
    /// </summary>
    protected override void OnEnable() => fill.FillAmount = GetFillAmount(Value);

    private Steps GlideTo(float target)
    {
        var start = Value;
        for (var progress = ProgressPerFrame; Value != target; progress += ProgressPerFrame)
        {
            // From 0.2 to 0.7 the first frame gives 0.21, and the end comes after about fifty
            // frames. The last step assigns the target itself, since the loop ends on exact
            // equality.
            Value = progress < 1 ? float.Lerp(start, target, progress) : target;
            yield return Wait.Frame;
        }
    }
}
