using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Game.Arcade.Match.Actors;

// Running by the stick, and keeping position off the ball. Speeds are metres a second at full effort and a Speed of 1.
public sealed partial class Player
{
    const float SteeredSpeed = 6, PositioningSpeed = 5.5f, CoastingSpeed = 2;

    /// <summary>The share of his speed that a man keeps with the ball at his feet.</summary>
    const float DribbleShare = 0.7f;

    /// <summary>Metres. A free man leaves a ball this near to others, and is content this near to his place.</summary>
    const float BallRoom = 5, PlaceTolerance = 1.5f;

    /// <summary>His home spot, which moves up and down the pitch with his side's carrier, and where it returns to.</summary>
    public Vector3 initialPosition, originalPosition;
    public float maxDistanceFromPosition = 20;

    /// <summary>The last step that he took, steered or coasting.</summary>
    public Vector3 actualVelocityPlayer;

    /// <summary>Metres ahead of the carrier at which he offers himself.</summary>
    float SupportLead => type switch { TypePlayer.ATTACKER => 5, TypePlayer.MIDDLER => 2, _ => -2 };

    void FollowInput()
    {
        if (Ball.inputPlayer != Object)
        {
            SetState(Player_State.MOVE_AUTOMATIC);
            return;
        }

        var from = Object.Position;
        var direction = coreGame.StickDirection;
        if (direction == Vector3.Zero) Coast();
        else RunTowards(from + direction, SteeredSpeed * (HasBall ? DribbleShare : 1), effort: direction.Length());
        actualVelocityPlayer = Object.Position - from;
        FollowButtons();
    }

    /// <summary>He goes to the point of the circle about his home spot that lies towards the ball.</summary>
    void KeepPosition()
    {
        timeToWaitStole = 0;
        if (Vector3.Distance(Object.Position, initialPosition) > maxDistanceFromPosition)
        {
            Accelerate();
            SteerTowards(initialPosition);
            Play(Clips.Running);
            Stride(PositioningSpeed);
            return;
        }

        var toBall = BallPosition - Object.Position;
        var place = initialPosition + toBall.Normalized * maxDistanceFromPosition;
        if (toBall.Length() > BallRoom && Vector3.Distance(place, Object.Position) >= PlaceTolerance) RunTowards(place, PositioningSpeed);
        else Coast();
    }

    void ShiftHomeSpot()
    {
        if (Ball.owner is not { } carrier || carrier.Tag != Object.Tag) initialPosition = originalPosition;
        else if (stamina > TiredStamina) initialPosition.Z = carrier.Position.Z + carrier.Forward.Z * SupportLead;
    }

    void RunTowards(Vector3 point, float speed, float effort = 1)
    {
        RaiseDust();
        Accelerate(effort);
        SteerTowards(point);
        if (!IsLunging) ShowGait();
        Stride(speed);
    }

    void Stride(float speed) => Advance(speed * stamina * Speed * currentAcceleration);

    void Coast()
    {
        if (currentAcceleration <= 0)
        {
            Idle();
            return;
        }

        Advance(CoastingSpeed * Speed * currentAcceleration);
        ShowGait();
    }

    void ShowGait() => Animation.CrossFade(
        currentAcceleration <= WalkingEffort ? Clips.Walk : stamina < TiredRunStamina ? Clips.RunTired : Clips.Running);

    void Idle()
    {
        StopDust();
        Animation.CrossFade(stamina < TiredStamina ? Clips.Tired : Clips.Rest);
    }
}
