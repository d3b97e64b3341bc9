namespace Floodlight.Platform.Scenes;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Outside a build, the component of an active object is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this, Lifecycle.NextSequence());
        components.Add(component);
        Lifecycle.Admit(component);
        return component;
    }

    /// <summary>Adds components and returns the object, for a description that reads as one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts) Add(part);
        return this;
    }

    /// <summary>The first component of that class or interface, which the object must have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public bool Has<T>() where T : class => Find<T>() != null;

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>Looks on this object, then on those above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? parent?.FindAbove<T>();

    /// <summary>Looks on this object, then depth first on the active ones below it.</summary>
    public T? FindBelow<T>(bool inactiveToo = false) where T : class
    {
        var match = Find<T>();
        for (var i = 0; match == null && i < children.Count; i++)
        {
            if (inactiveToo || children[i].Active) match = children[i].FindBelow<T>(inactiveToo);
        }

        return match;
    }

    /// <inheritdoc cref="FindBelow{T}"/>
    public List<T> FindAllBelow<T>(bool inactiveToo = false) where T : class
    {
        List<T> matches = [];
        Collect(matches, inactiveToo);
        return matches;
    }

    internal void Collect<T>(List<T> matches, bool inactiveToo) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) matches.Add(match);
        }

        foreach (var child in children)
        {
            if (inactiveToo || child.Active) child.Collect(matches, inactiveToo);
        }
    }

    internal void Remove(Component component) => components.Remove(component);
}
