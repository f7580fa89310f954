using Engine;

/// <summary>Object activity and layers.</summary>
public static class OtherExtentions
{
    /// <summary>Activates or deactivates the component's object.</summary>
    public static void SetActive(this Component component, bool active) => component.GameObject.SetActive(active);

    /// <summary>Sets the layer of the object and, depth first, of all its descendants.</summary>
    public static void SetLayerRecursively(this GameObject gameObject, int layer)
    {
        gameObject.Layer = layer;
        var children = gameObject.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.SetLayerRecursively(layer);
        }
    }
}
