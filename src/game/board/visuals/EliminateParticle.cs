namespace EliminateModule;

/// <summary>A pooled effect that gives itself back when its time is up.</summary>
public class EliminateParticle : Component
{
    /// <summary>When set, the effect lasts until this emitter's last particle is gone.</summary>
    public ParticleEmitter? particle;

    /// <summary>When set, the effect lasts as long as this animator's clip.</summary>
    public Animator? _animator;

    /// <summary>Seconds, for an effect with neither.</summary>
    public float playTime;

    public EliminateParticleInfo[] particleInfos = [];
    public Action<Node>? OnReleaseEffectEvent;

    protected float maxTime;

    private Action<EliminateParticle>? onPlayParticleDone;
    private float duration;

    public void AddPlayParticleDoneEvent(Action<EliminateParticle>? listener) => onPlayParticleDone = listener;

    public virtual void PlayAnimator()
    {
        if (_animator != null)
        {
            maxTime = _animator.LengthOf(_animator.Default ?? _animator.Current ?? "");
        }
    }

    /// <summary>Sorts the effect from <paramref name="layer"/> up, and reports how many further orders it takes.</summary>
    public virtual void SetParticleLayer(int layer, Action<int>? OnSetEffectLayerFinish = null)
    {
        var reach = 0;
        foreach (var info in particleInfos)
        {
            info.particle.Node.Order = layer + info.layer;
            reach = Math.Max(reach, info.layer);
        }

        if (reach > 0)
        {
            OnSetEffectLayerFinish?.Invoke(reach);
        }
    }

    protected override void OnEnable()
    {
        duration = 0;
        if (particle != null)
        {
            maxTime = particle.Delay + (particle.Rate > 0 ? particle.Duration : 0) + particle.Life.Max;
        }
        else if (playTime > 0)
        {
            maxTime = playTime;
        }

        PlayAnimator();
    }

    protected override void OnUpdate()
    {
        duration += GameTime.Delta;
        if (duration > maxTime)
        {
            duration = 0;
            onPlayParticleDone?.Invoke(this);
            OnReleaseEffectEvent?.Invoke(Node);
        }
    }

    /// <summary>A renderer of the effect, and how far above the effect's own order it is drawn.</summary>
    public sealed record EliminateParticleInfo(Renderer particle, int layer);
}
