/*
 * Sets layers over a node's whole tree and fetches components on demand; a layer name is first
 * turned into its number.
 */
namespace Q.Framework.MatchGame;

/// <summary>Layer and component operations on nodes.</summary>
public static class SceneObjectExtension
{
    private static readonly Dictionary<string, int> LayersByName = new() { ["Default"] = 0, ["UI"] = 5 };

    /// <summary>
    /// Names match by exact case; an unknown one logs an error and leaves the layers as they were.
    /// </summary>
    public static void SetLayerWithChildren(this Node go, string layerName)
    {
        if (LayersByName.TryGetValue(layerName, out var layer))
        {
            go.SetLayerWithChildren(layer);
        }
        else
        {
            Log.Error($"There is no layer called {layerName}");
        }
    }

    public static void SetLayerWithChildren(this Node go, int layer) => go.Tree().ForEach(node => node.Layer = layer);

    public static T GetOrAddComponent<T>(this Node go)
        where T : Component, new() => go.Get<T>() ?? go.Add(new T());
}
