using System.Numerics;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.Arcade.Match.Actors;

/// <summary>How footballers and keepers get about: they steer towards a point and run along their facing, upright.</summary>
public abstract class Runner : Component
{
    protected const float WalkingEffort = 0.5f;

    public string Name = "";

    /// <summary>How quickly effort builds while running; 1 a second drains away all the time.</summary>
    public float accelerationValue = 3;

    /// <summary>The effort of the run, from 0 to 1.</summary>
    public float currentAcceleration;

    /// <summary>The height at which he is kept.</summary>
    public float altura;
    public SceneObject? hand_bone, headTransform;
    public CoreGame coreGame = null!;
    public Ball Ball = null!;

    Particles? dust;
    ClipPlayback running = null!;

    public bool IsOnUserSide => Object.Tag is ArcadeTags.UserSide or ArcadeTags.UserKeeper;

    public bool HasBall => Ball.owner == Object;

    protected ClipPlayer Animation { get; private set; } = null!;

    protected CapsuleCollider Capsule { get; private set; } = null!;

    protected SoundSource Speaker { get; private set; } = null!;

    protected Player[] TeamMates => IsOnUserSide ? coreGame.UserSide : coreGame.ComputerSide;

    protected Vector3 BallPosition => Ball.Object.Position;

    /// <summary>Degrees a second for each quarter of a degree that he is off course.</summary>
    protected abstract float TurnRate { get; }

    public void FaceBall() => Face(BallPosition);

    public void Play(string clip) => Animation.Play(clip);

    protected override void OnCreated()
    {
        (Animation, Capsule, Speaker) = (Object.Get<ClipPlayer>(), Object.Get<CapsuleCollider>(), Object.Get<SoundSource>());
        (coreGame, Ball, dust) = (Scene.Find<CoreGame>()!, Scene.Find<Ball>()!, Object.FindBelow<Particles>());
        running = Animation[Clips.Running];
    }

    protected override void OnStarted()
    {
        (hand_bone, headTransform) = (Object.Find("Bip001 R Hand"), Object.Find("Bip001 Head"));
        altura = Object.Position.Y;
    }

    protected void Face(Vector3 point) => Object.LookAt(point with { Y = Object.Position.Y });

    protected void Accelerate(float share = 1) => currentAcceleration += accelerationValue * share * Time.Delta;

    protected void EaseOff()
    {
        currentAcceleration = Scalar.Clamp01(currentAcceleration - Time.Delta);
        running.Speed = currentAcceleration + Clips.RunBaseSpeed;
    }

    /// <summary>Sharp turns cost effort. The angle is taken on the ground, since a turn cannot close one that points up or down.</summary>
    protected void SteerTowards(Vector3 point)
    {
        var quarter = Vector3.SignedAngle(Object.Forward, (point - Object.Position).Flat, Vector3.Up) / 4;
        currentAcceleration *= 1 - MathF.Min(MathF.Abs(quarter) / 180, 0.5f);
        Turn(TurnRate * quarter * Time.Delta);
    }

    protected void Turn(float degrees) => Object.Rotate(new(0, degrees, 0));

    protected void Advance(float metresASecond) => Object.Position += Object.Forward * metresASecond * Time.Delta;

    protected void RaiseDust() => dust?.Play();

    protected void StopDust() => dust?.Stop();

    protected void WatchBall() => Animation.Ik.LookAt(BallPosition + Vector3.Up);

    protected void StayUpright() =>
        (Object.Position, Object.Forward) = (Object.Position with { Y = altura }, Object.Forward.Flat);

    /// <summary>Steps out of whatever he has run into.</summary>
    protected void BackOutOf(in Collision collision, float clearance)
    {
        if (currentAcceleration <= 0) return;
        var depth = Capsule.Radius - (collision.Point - Object.Position).Flat.Length();
        Object.Position += collision.Normal.Flat * (depth + clearance);
    }
}
