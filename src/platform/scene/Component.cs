namespace Tallowmere.Platform;

/// <summary>A piece of behaviour or looks on a node. Its hooks fire only once the node is live.</summary>
public abstract class Component
{
    private bool created;
    private bool started;
    private int routineEpoch;

    /// <summary>Set by <see cref="Node.Add{T}"/>.</summary>
    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>Enabled, and on a live node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal int TickSlot { get; set; }

    /// <summary>Changes whenever this component's routines have to end.</summary>
    internal int RoutineEpoch => routineEpoch + Node.Deactivations;

    /// <summary>False for components with nothing to do from frame to frame.</summary>
    protected virtual bool Ticks => true;

    /// <summary>Runs the steps up to their first wait. They end when the node stops being live.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(steps, this);

    public void StopRoutines() => routineEpoch++;

    /// <summary>Takes this component off its node.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        StopRoutines();
        SyncRunning();
        if (created)
        {
            Log.Guard(OnDestroy);
        }

        Node.Remove(this);
    }

    /// <summary>Once, when the node first becomes live, even if the component is not enabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>After routines and tweens: for animators and particles.</summary>
    protected virtual void OnAnimate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>Last in the frame: for components that place other nodes.</summary>
    protected virtual void OnLayout()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void AttachTo(Node node) =>
        Node = Node is null ? node : throw new InvalidOperationException($"{GetType().Name} already belongs to {Node}");

    internal void SyncCreated()
    {
        if (!created && !IsDestroyed && Node.IsLive)
        {
            created = true;
            Log.Guard(OnCreate);
        }
    }

    internal void SyncRunning()
    {
        var shouldRun = created && Enabled && !IsDestroyed && Node.IsLive;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        try
        {
            if (shouldRun)
            {
                Begin();
            }
            else
            {
                End();
            }
        }
        catch (Exception cause)
        {
            Log.Fault(cause);
        }
    }

    internal void Tick(FramePhase phase)
    {
        switch (phase)
        {
            case FramePhase.Update:
                Update();
                break;
            case FramePhase.Animate:
                OnAnimate();
                break;
            case FramePhase.LateUpdate when started:
                OnLateUpdate();
                break;
            case FramePhase.Layout:
                OnLayout();
                break;
        }
    }

    private void Update()
    {
        if (!started)
        {
            started = true;
            OnStart();
        }

        if (IsRunning)
        {
            OnUpdate();
        }
    }

    private void Begin()
    {
        if (Ticks)
        {
            Stage.StartTicking(this);
        }

        OnEnable();
    }

    private void End()
    {
        if (Ticks)
        {
            Stage.StopTicking(this);
        }

        OnDisable();
    }
}
