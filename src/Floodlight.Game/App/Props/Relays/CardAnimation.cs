using System.Numerics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Controls;
namespace Floodlight.Game.App.Props.Relays;

/// <summary>Makes the button on its object swell for a moment when it is clicked.</summary>
public sealed class CardAnimation : Component
{
    const float Seconds = 0.1f;

    public Vector3 upScale = new(1.2f, 1.2f, 1);

    public void Anim()
    {
        Object.TweenScale(upScale, Seconds);
        Object.TweenScale(Vector3.One, Seconds).Delay = Seconds;
    }

    protected override void OnCreated() => Object.Get<Button>().Clicked += Anim;
}
