namespace EliminateModule;

/// <summary>Reusable instances, pooled per template path. An instance is known by identity, never by its name.</summary>
public class EliminatePool
{
    private readonly Dictionary<string, OnePool> pools = [];
    private readonly Dictionary<Node, OnePool> homes = [];
    private Node poolRoot = null!;

    public void InitialManager(Node poolRoot) => this.poolRoot = poolRoot;

    /// <summary>An inactive instance of the template; null without one.</summary>
    public Node? GetInstance(string path, Template? template)
    {
        if (template == null)
        {
            return null;
        }

        if (!pools.TryGetValue(path, out var pool))
        {
            pools[path] = pool = new OnePool(template, poolRoot, homes);
        }

        return pool.GetInstance();
    }

    /// <summary>Takes an instance back. A stranger is destroyed, and a second release is ignored.</summary>
    public void ReleaseInstance(Node instance)
    {
        if (!homes.TryGetValue(instance, out var pool))
        {
            instance.Destroy();
            return;
        }

        // An effect that still hangs on the instance would play again at its next use.
        for (var i = instance.Children.Count - 1; i >= 0; i--)
        {
            if (instance.Children[i] is var child && homes.ContainsKey(child) && child.Get<EliminateParticle>() != null)
            {
                ReleaseInstance(child);
            }
        }

        pool.ReleaseInstance(instance);
    }

    /// <summary>Destroys the idle instances.</summary>
    public void ClearHideItem()
    {
        foreach (var pool in pools.Values)
        {
            pool.Clear();
        }
    }

    /// <summary>Destroys every instance, idle or handed out.</summary>
    public void ClearAll()
    {
        var instances = homes.Keys.ToArray();
        homes.Clear();
        pools.Clear();
        foreach (var instance in instances)
        {
            instance.Destroy();
        }
    }

    /// <summary>The instances of one template.</summary>
    public class OnePool(Template objPrefab, Node poolRoot, Dictionary<Node, OnePool> homes)
    {
        /// <summary>The most idle instances that a pool keeps.</summary>
        public const int MAX_PREINSTANCE_NUM = 100;

        private readonly Queue<Node> availableGOs = [];
        private readonly HashSet<Node> busyGOs = [];

        public Node GetInstance()
        {
            var instance = availableGOs.TryDequeue(out var idle) ? idle : Build();
            instance.Name = objPrefab.Name;
            busyGOs.Add(instance);
            return instance;
        }

        public void ReleaseInstance(Node instance)
        {
            if (!busyGOs.Remove(instance))
            {
                return;
            }

            if (instance.IsDestroyed)
            {
                homes.Remove(instance);
                return;
            }

            instance.Active = false;
            instance.SetParent(poolRoot);
            availableGOs.Enqueue(instance);
            TrimTo(MAX_PREINSTANCE_NUM);
        }

        public void Clear() => TrimTo(0);

        private Node Build()
        {
            var instance = poolRoot.Adopt(objPrefab.Build().Hidden());
            homes.Add(instance, this);
            return instance;
        }

        private void TrimTo(int count)
        {
            while (availableGOs.Count > count)
            {
                var oldest = availableGOs.Dequeue();
                homes.Remove(oldest);
                oldest.Destroy();
            }
        }
    }
}
