using System.Numerics;
using Floodlight.Game.App.Menu;
using Floodlight.Game.Arcade.Match.Tasks;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Arcade.Match.Actors;

/// <summary>The ball: it reads the controls, stays at its carrier's feet and homes in on the receiver of a pass.</summary>
public sealed partial class Ball : Component, IContactBegan
{
    /// <summary>Metres ahead of the carrier, and the share of the way there that it goes in a physics step.</summary>
    const float DribbleLead = 0.8f, DribblePull = 0.2f;
    const float RollDegreesAStep = 20, StillEffort = 0.1f;

    /// <summary>Newtons for each metre to the receiver.</summary>
    const float HomingPull = 3.5f;

    /// <summary>Metres a second of a contact.</summary>
    const float QuietestHit = 1, LoudestHit = 30;

    public static Ball? Instance;

    public CoreGame coreGame = null!;

    /// <summary>The footballer or keeper who has the ball.</summary>
    public SceneObject? owner;

    public float fHorizontal, fVertical;
    public bool bPassButton, bShootButton;
    public bool pressiPhonePassButton, pressiPhoneShootButton, pressiPhoneShootButtonEnded;
    public float timeShootButtonPressed;

    /// <summary>Who had the ball while the shoot button was held.</summary>
    public SceneObject? playerPressing;

    public bool isPassing;
    public SceneObject? passingDest;

    /// <summary>How many contacts it has had.</summary>
    public int player_collider;
    public bool gameWin;

    public Body Body => field ??= Object.Get<Body>();

    /// <summary>The owner, unless that is a keeper.</summary>
    public Player? Carrier => owner?.Find<Player>();

    /// <summary>A held ball is moved by hand and is not solid, or it would shove the keeper who holds it.</summary>
    public bool IsInHands
    {
        get => Body.IsKinematic;
        set => (Body.IsKinematic, Object.Get<Collider>().Enabled) = (value, !value);
    }

    /// <param name="torque">The most that it is twisted about each axis.</param>
    public void Kick(Vector3 velocity, float torque)
    {
        Body.Velocity = velocity;
        Body.AddTorque(new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f)) * torque);
    }

    /// <summary>Whoever was waiting for it is free again.</summary>
    public void EndPass()
    {
        passingDest?.Get<Player>().SetState(Player.Player_State.MOVE_AUTOMATIC);
        (isPassing, passingDest) = (false, null);
    }

    public void SetAllPlayersBall()
    {
        coreGame.Ball = this;
        foreach (var footballer in coreGame.UserSide.Concat(coreGame.ComputerSide)) footballer.Ball = this;
    }

    public void Level_win_for_Level_2_Training_Mode() => Training_Mode_Controller.instance?.WinByPass();

    public void Level_Failed_Training_Mode() => Training_Mode_Controller.instance?.Fail();

    public void OnContactBegan(Collision collision)
    {
        player_collider++;
        if (MainMenu.is_Training_Mode) ApplyTaskRules(collision.Object);

        var speed = collision.RelativeVelocity.Length();
        if (speed <= QuietestHit || Object.Find<SoundSource>() is not { } speaker) return;
        speaker.PlayOnce(speaker.Clip, Scalar.Clamp01(speed / LoudestHit));
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled() => isPassing = false;

    protected override void OnStarted() => (bShootButton, blobPlayerSelected) = (false, Scene.FindTagged(ArcadeTags.Marker));

    protected override void OnFrame()
    {
        ReadControls();
        if (coreGame.state != MatchController.InGameState.PLAYING) return;

        SelectSteeredFootballer();
        if (owner is null or { Tag: ArcadeTags.UserSide }) SendChaser();
    }

    protected override void OnPhysicsStep()
    {
        if (Carrier is { state: not Player.Player_State.TACKLE } carrier) Dribble(carrier);
        if (isPassing && passingDest is not null) Body.AddForce((passingDest.Position - Object.Position) * HomingPull);
    }

    void ReadControls()
    {
        (fHorizontal, fVertical) = (Pad.Horizontal, Pad.Vertical);
        bPassButton = Keyboard.Held(Key.Z) || pressiPhonePassButton || Pad.Held(ArcadeButtons.Pass);
        bShootButton = Keyboard.Held(Key.X) || pressiPhoneShootButton || Pad.Held(ArcadeButtons.Shoot);

        var isReleased = Keyboard.Released(Key.X) || Pad.Released(ArcadeButtons.Shoot);
        if (isReleased && owner is not null && playerPressing == owner) pressiPhoneShootButtonEnded = true;
        if (bShootButton) playerPressing = owner ?? playerPressing;
        timeShootButtonPressed = bShootButton ? timeShootButtonPressed + Time.Delta : 0;
    }

    void Dribble(Player carrier)
    {
        var feet = carrier.Object;
        if (carrier.currentAcceleration <= StillEffort) Body.AngularVelocity = Vector3.Zero;
        else Object.RotateAround(Object.Position, feet.Right, carrier.currentAcceleration * RollDegreesAStep);
        Object.Position = Vector3.Lerp(Object.Position, feet.Position + feet.Forward * DribbleLead, DribblePull);
        carrier.MakeRoomForBall();
    }

    void ApplyTaskRules(SceneObject touched)
    {
        const float FailSeconds = 0.5f, WinSeconds = 1.5f;
        const int WinningContact = 2;

        var task = MainMenu.Selected_Level_No;
        if (task == TaskNumbers.BeatTheKeeper && touched.Name == ArcadeTags.TaskKeeperName && !gameWin)
            After(FailSeconds, Level_Failed_Training_Mode);
        if (task != TaskNumbers.Pass) return;

        inputPlayer = coreGame.players[1];
        if (player_collider == WinningContact) After(WinSeconds, Level_win_for_Level_2_Training_Mode);
    }
}
