/*
 * Walks the stage depth first from its root and hands each running T to Visit, once per running
 * camera that sees it. A subclass supplies Skips and Visit and starts a pass with the
 * parameterless Walk. Each node's placement goes down to its children, while one sequence counter
 * runs through the whole pass.
 */
namespace Tallowmere.Platform;

/// <summary>Visits every running component of one type, once for each camera that sees it.</summary>
internal abstract class SceneWalk<T>
    where T : Component
{
    private int sequence;

    protected void Walk()
    {
        sequence = 0;
        Walk(Stage.Root, Placement.Top);
    }

    protected abstract bool Skips(Node node);

    protected abstract void Visit(T component, in Placement placement, Camera camera, Depth depth);

    private void Walk(Node node, in Placement outer)
    {
        // Returning here leaves out the whole subtree, not only this node's components.
        if (!node.IsLive || node.Canvas is { Enabled: false } || Skips(node))
        {
            return;
        }

        var placement = outer.Enter(node);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T { IsRunning: true } component)
            {
                VisitWithCameras(component, placement);
            }
        }

        // Children follow the node's own components and so get higher sequence numbers.
        for (var i = 0; i < node.Children.Count; i++)
        {
            Walk(node.Children[i], placement);
        }
    }

    private void VisitWithCameras(T component, in Placement placement)
    {
        foreach (var camera in Camera.Running)
        {
            if (placement.IsSeenBy(camera))
            {
                // The counter rises per visit, so a component seen by two cameras takes two
                // numbers.
                Visit(component, placement, camera, new Depth(camera.Depth, placement.Order, sequence++));
            }
        }
    }
}
