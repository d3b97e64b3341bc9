using System.Numerics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Replays;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Shooting.Challenge.Levels;

/// <summary>A target that bursts into particles where the ball strikes it; its marker shows while no finger is down.</summary>
public sealed class CollisionParticleEffect : Component, IContactBegan
{
    const float ColliderBackAfter = 1.5f;

    /// <summary>Shared by every such target; cleared whenever one starts.</summary>
    public static bool levelCompleted;

    public string ballTag = "Ball";
    public Template? hitParticles;
    public float destroyAfterSeconds = 2;

    /// <summary>Seconds without a touch before the marker shows again.</summary>
    public float touchDelay = 10;

    public SceneObject? quaddd, collider, targetObject;

    float untouched;

    public void OnContactBegan(Collision collision)
    {
        if (collision.Object.Tag != ballTag) return;

        quaddd?.Position = collision.Point;
        quaddd?.Active = true;
        if (hitParticles != null)
        {
            var burst = hitParticles.Copy(collision.Point, Quaternion.Looking(collision.Normal));
            burst.Add(new Replayed());
            burst.Destroy(destroyAfterSeconds);
        }

        Object.Active = false;
        After(ColliderBackAfter, () =>
        {
            collider?.Active = true;
            quaddd?.Active = false;
        });
    }

    protected override void OnStarted()
    {
        (untouched, levelCompleted) = (0, false);
        targetObject?.Active = false;
    }

    protected override void OnFrame()
    {
        if (levelCompleted || targetObject == null) return;

        if (Pointer.Held) (untouched, targetObject.Active) = (0, true);
        else if ((untouched += Time.Delta) >= touchDelay) targetObject.Active = true;
    }
}
