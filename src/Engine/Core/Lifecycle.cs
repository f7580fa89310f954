/*
 * Brings a component's recorded state into line with what its object's activity, its scene and its
 * own enabled flag ask for, making the callbacks in between. Refresh handles one component and
 * does nothing when the state already matches, so RefreshTree can run over a whole tree after
 * SetActive. Teardown is the one-way path used by GameObject.DestroyNow, which marks the objects
 * destroyed only after it returns. Callbacks go through Invoke, so one that throws does not cut a
 * walk short.
 */
namespace Engine;

/// <summary>
/// Drives each component through created, enabled, disabled and destroyed as its object's activity, its enabled flag
/// and its scene change. Exceptions from game callbacks are logged and never stop the engine.
/// </summary>
internal static class Lifecycle
{
    public static void Refresh(Component component)
    {
        if (component.IsDestroyed || component is Transform)
        {
            return;
        }
        var go = component.GameObject;
        var objectLive = go.IsLive && go.ActiveInHierarchy && !component.IsDestroyPending;
        if (objectLive && !component.IsCreated)
        {
            component.IsCreated = true;
            Runtime.Current.Register(component);
            Invoke(component, static c => c.OnCreated());
            // OnCreated may destroy its own component, which must then not be enabled.
            if (component.IsDestroyed || component.IsDestroyPending)
            {
                return;
            }
        }

        // Enabled is read after OnCreated, so a component that switches itself off there gets no
        // OnEnabled.
        var shouldBeLive = objectLive && component.Enabled;
        if (shouldBeLive == component.IsLive)
        {
            return;
        }
        // Set before the callbacks, so a nested Refresh that wants the same state returns early
        // instead of calling them twice.
        component.IsLive = shouldBeLive;
        go.Transform.OnTreeChanged();
        if (shouldBeLive)
        {
            Invoke(component, static c => c.OnEnabled());
            // Switching off and on again while a start is queued does not queue a second one.
            if (!component.IsStarted && !component.IsStartQueued)
            {
                component.IsStartQueued = true;
                Runtime.Current.QueueStart(component);
            }
        }
        else
        {
            Runtime.Current.Routines.StopAll(component);
            Invoke(component, static c => c.OnDisabled());
        }
    }

    /// <summary>Refreshes every component of the object and its descendants, parents first.</summary>
    public static void RefreshTree(GameObject go)
    {
        var components = go.Components;
        // Indexing with a fresh Count tolerates callbacks that add components, where foreach would
        // throw.
        for (var i = 0; i < components.Count; i++)
        {
            Refresh(components[i]);
        }
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            RefreshTree(children[i].GameObject);
        }
    }

    public static void Teardown(GameObject go)
    {
        // Marked before any callback, parents ahead of children.
        go.IsDestroyPending = true;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            TeardownComponent(components[i]);
        }
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Teardown(children[i].GameObject);
        }
    }

    public static void TeardownComponent(Component component)
    {
        if (component is Transform || component.IsDestroyed)
        {
            return;
        }
        component.IsDestroyPending = true;
        if (component.IsLive)
        {
            component.IsLive = false;
            component.GameObject.Transform.OnTreeChanged();
            Invoke(component, static c => c.OnDisabled());
        }
        // A component that never became live in a loaded scene had no OnCreated, so it gets no
        // OnDestroyed either.
        if (component.IsCreated)
        {
            Invoke(component, static c => c.OnDestroyed());
        }
        // Runs after the callbacks, so routines they started are stopped too.
        Runtime.Current.Routines.StopAll(component);
        component.DisposeOwned();
    }

    public static void Invoke(Component component, Action<Component> callback)
    {
        try
        {
            callback(component);
        }
        catch (Exception e)
        {
            Log.Error($"{component.GetType().Name} on '{component.GameObject.Name}' failed: {e.Message}", e);
        }
    }
}
