/*
 * Leads the player through a scripted pass or run and then a shot, moving the ball and the runner
 * by interpolation instead of physics. In the first tutorial PassBall sends the ball to playerTwo,
 * OnPassComplete starts hand1, and OfferShotAfter reveals the shoot button. In the second,
 * SetUpRun fixes the ball to the foot, MovePlayer takes the runner to the stop point, and
 * OnRuningComplete reveals the button. Both end in ShootBall. The motions are lazy wait sequences,
 * so they do nothing until Run or another loop steps through them.
 */
using System.Numerics;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Arcade.Match.Actors;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Controls;

namespace Floodlight.Game.Arcade.Match.Tutorial;

/// <summary>Scripts the two tutorials: a pass and a shot, then a run and a shot. Everything moves along straight lines.</summary>
public sealed class FootballGameController : Component
{
    /// <summary>
    /// Factors for the clips only. How long the ball and the runner travel is set in seconds by
    /// PassSpeed, ShootSpeed and RuningSpeed, so clip and motion have to be matched by hand.
    /// </summary>
    public const float PassClipSpeed = 2.8f, ShootClipSpeed = 1.5f, RunClipSpeed = 1.2f;
    const float PraiseSeconds = 2.5f, HandRestartSeconds = 2;

    public static FootballGameController? Instance;

    /// <summary>Where the pass is played from and to, and the runner of the second tutorial.</summary>
    public required SceneObject playerOne, playerTwo, playerThree;
    public required ClipPlayer playerOneAnimator, playerTwoAnimator, playerThreeAnimator;
    public required SceneObject football, BallPosSet, Playerfoot, goalNet, PlayerthreeStopPoint;

    /// <summary>Seconds that the pass, the shot and the run take.</summary>
    public float PassSpeed, ShootSpeed, RuningSpeed;

    public required Button passButton, shootButton;
    public required SceneObject JoyStick, FadeScreen;

    /// <summary>The hands that point at the stick and at the button to press.</summary>
    public required SceneObject Handtut, Hand1tut;
    public bool isPassComplete, PlayerMove;

    public static bool IsSecondTutorial => Prefs.GetFlag(PrefKeys.SecondTutorial);

    public ClipPlayer Scorer => IsSecondTutorial ? playerThreeAnimator : playerTwoAnimator;

    public void PassBall()
    {
        playerOneAnimator.Play(Clips.Pass);
        // Both positions are read now, so the ball goes to where playerTwo stood at the press,
        // even if that object moves on.
        Run(MoveBall(football.Position, playerTwo.Position, PassSpeed, OnPassComplete));
    }

    public void ShootBall()
    {
        playerTwoAnimator.Play(Clips.Shoot);
        Scorer.Play(Clips.Shoot);
        Run(MoveBall(football.Position, goalNet.Position, ShootSpeed, OnGoalScored));
    }

    public void MovePlayer()
    {
        playerThreeAnimator.Play(Clips.Running);
        Run(MovePlayer(playerThree.Position, PlayerthreeStopPoint.Position, RuningSpeed, OnRuningComplete));
    }

    public IEnumerable<Wait> MoveBall(Vector3 start, Vector3 end, float duration, Action? onComplete) =>
        Move(football, start, end, duration, onComplete);

    public IEnumerable<Wait> MovePlayer(Vector3 start, Vector3 end, float duration, Action? onComplete) =>
        Move(playerThree, start, end, duration, onComplete);

    /// <summary>Covers the screen for a while, and then points at the shoot button.</summary>
    public IEnumerable<Wait> OfferShotAfter(float seconds)
    {
        FadeScreen.Active = true;
        yield return Wait.Seconds(seconds);
        FadeScreen.Active = false;
        shootButton.Object.Active = Hand1tut.Active = true;
    }

    protected override void OnStarted()
    {
        Instance = this;
        passButton.OnClick(PassBall);
        // Hidden until the pass or the run is complete.
        shootButton.OnClick(ShootBall).Object.Active = false;

        playerOneAnimator[Clips.Pass].Speed = PassClipSpeed;
        playerTwoAnimator[Clips.Shoot].Speed = ShootClipSpeed;
        playerThreeAnimator[Clips.Running].Speed = RunClipSpeed;
        foreach (var model in (ClipPlayer[])[playerOneAnimator, playerTwoAnimator, playerThreeAnimator]) model.Play(Clips.Rest);

        if (IsSecondTutorial) SetUpRun();
        else if (Prefs.GetInt(PrefKeys.SecondTutorial) == 0) (JoyStick.Active, Hand1tut.Active) = (false, true);
    }

    protected override void OnPhysicsStep()
    {
        // Asked for again at each physics step, so while PlayerMove is set another clip cannot
        // hold for long.
        if (PlayerMove) playerThreeAnimator.Play(Clips.Running);
    }

    static IEnumerable<Wait> Move(SceneObject moved, Vector3 start, Vector3 end, float duration, Action? onComplete)
    {
        // A share of 0.25 between x = 0 and x = 10 puts the object at 2.5; onComplete follows only
        // after the last wait.
        foreach (var wait in Timed.Over(duration, share => moved.Position = Vector3.Lerp(start, end, share))) yield return wait;
        onComplete?.Invoke();
    }

    static void OnGoalScored() => Log.Info("Goal Scored! You Win!");

    void SetUpRun()
    {
        (football.Position, football.Rotation) = (BallPosSet.Position, BallPosSet.Rotation);
        football.SetParent(Playerfoot);
        // A kinematic body is not moved by forces, so the ball stays with the foot that is now its
        // parent.
        football.Get<Body>().IsKinematic = true;
        (passButton.Object.Active, JoyStick.Active, Hand1tut.Active) = (false, true, false);
    }

    void OnPassComplete()
    {
        isPassComplete = true;
        Hand1tut.Active = passButton.Object.Active = false;
        Run(hand1());
    }

    void OnRuningComplete() => (JoyStick.Active, shootButton.Object.Active) = (false, true);

    IEnumerable<Wait> hand1()
    {
        // The inner waits are passed on one by one, so the button appears 2.5 seconds after the
        // pass and the hand restarts 2 seconds later.
        foreach (var wait in OfferShotAfter(PraiseSeconds)) yield return wait;
        yield return Wait.Seconds(HandRestartSeconds);
        // Off and on with no wait between: the hand is enabled afresh without vanishing for a
        // frame.
        Hand1tut.Active = false;
        Hand1tut.Active = true;
    }
}
