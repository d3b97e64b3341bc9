using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Content.Kit;

/// <summary>A piece of the kit that is shown and hidden as a whole, with the text in it that rules write to.</summary>
public sealed class Labelled : Element
{
    public Text Text => field ??= Object.FindBelow<Text>(inactiveToo: true)!;
}
