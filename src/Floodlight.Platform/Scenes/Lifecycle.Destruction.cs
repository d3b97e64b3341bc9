/*
 * Destroys objects and components in two stages: Doom only marks and queues, and
 * FinishDestructions empties the queues. Each round gathers the doomed branches with their
 * components, disables and destroys the components, then destroys the objects. Hooks called on the
 * way may doom more, which the next round takes.
 */
namespace Floodlight.Platform.Scenes;

sealed partial class Lifecycle
{
    readonly Queue<SceneObject> doomedObjects = [];
    readonly Queue<Component> doomedComponents = [];

    public void Doom(SceneObject target)
    {
        target.IsDoomed = true;
        doomedObjects.Enqueue(target);
    }

    public void Doom(Component component)
    {
        component.IsDoomed = true;
        doomedComponents.Enqueue(component);
    }

    public void DestroyRoots(bool keptToo)
    {
        // Doom only queues, so Roots does not change under this loop.
        foreach (var root in Roots)
        {
            if (keptToo || !root.IsKept) Doom(root);
        }

        FinishDestructions();
    }

    /// <summary>Everything is disabled before anything is destroyed, and statics are cleared last, so hooks may still use them.</summary>
    public void FinishDestructions()
    {
        if (doomedObjects.Count + doomedComponents.Count == 0) return;

        while (doomedObjects.Count + doomedComponents.Count > 0)
        {
            List<SceneObject> objects = [.. doomedObjects.SelectMany(top => top.SelfAndDescendants()).Where(node => !node.IsDestroyed)];
            // A component may be listed twice, for itself and through its object; Disable and
            // Destroy pass over it the second time.
            List<Component> components = [.. doomedComponents, .. objects.SelectMany(node => node.Components)];
            doomedObjects.Clear();
            doomedComponents.Clear();

            // All are marked before the first hook runs, since Switch enables no doomed component
            // that a hook switches on.
            components.ForEach(component => component.IsDoomed = true);
            components.ForEach(Disable);
            components.ForEach(Destroy);
            objects.ForEach(Destroy);
        }

        Revision++;
        physicsSteps.ForgetDestroyed();
        frameSteps.ForgetDestroyed();
        animationSteps.ForgetDestroyed();
        afterFrameSteps.ForgetDestroyed();
        statics.ForgetDestroyed();
    }

    static bool IsDoomed(Component component) => component.IsDoomed || IsDoomed(component.Object);

    static bool IsDoomed(SceneObject? node) => node != null && (node.IsDoomed || IsDoomed(node.Parent));

    static void Destroy(Component component)
    {
        if (component.IsDestroyed) return;

        if (component.IsCreated) component.Call(Hook.Destroyed);
        component.IsDestroyed = true;
        component.StopRoutines();
        // Only an object that lives on has to let go of the component.
        if (!IsDoomed(component.Object)) component.Object.Remove(component);
    }

    static void Destroy(SceneObject node)
    {
        node.IsDestroyed = true;
        node.IsActiveInHierarchy = false;
        // A node whose parent is already destroyed stays linked to it; a root, with no parent,
        // does make the call.
        if (node.Parent is not { IsDestroyed: true }) node.LeaveParent();
    }
}
