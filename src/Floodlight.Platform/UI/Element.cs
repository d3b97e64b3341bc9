using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Layout;
namespace Floodlight.Platform.UI;

/// <summary>A component on an object of a canvas. Every such object has a <see cref="Layout.Box"/> that places it.</summary>
public abstract class Element : Component
{
    public Box Box => field ??= this as Box ?? Object.Find<Box>() ?? Object.Add(new Box());

    /// <summary>Puts another component, such as a screen's rules, on this element's object.</summary>
    public T Add<T>(T component) where T : Component => Object.Add(component);

    /// <summary>Adds an object for <paramref name="element"/> inside this one, after (and so over) the others.</summary>
    public T Child<T>(string name, T element) where T : Element
    {
        var child = new SceneObject(name, Box.Content.Object);
        if (element is not Layout.Box)
            child.Add(new Box());
        return child.Add(element);
    }

    /// <summary>Adds an empty box inside this one.</summary>
    public Box Child(string name) => Child(name, new Box());
}
