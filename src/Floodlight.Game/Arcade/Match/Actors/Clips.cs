namespace Floodlight.Game.Arcade.Match.Actors;

/// <summary>The names of the clips that footballers and keepers play.</summary>
public static class Clips
{
    public const string Rest = "rest", Tired = "tired", Alert = "alert", Win = "win", Lose = "lose";
    public const string Walk = "walk", StartRun = "start-run", Running = "running", RunTired = "runtired";
    public const string Pass = "pass", Shoot = "shoot", PowerShot = "shoot2", Tackle = "tackle";

    public const string Guard = "gk_guard_rest", RaiseBall = "gk_raise_ball", Throw = "gk_throw_up";
    public const string Save = "gk_save", SaveLow = "gk_save_down", SaveHigh = "gk_save_up";
    public const string DiveLeftHigh = "gk_clear_left_up", DiveRightHigh = "gk_clear_right_up";
    public const string DiveLeftLow = "gk_clear_left_down", DiveRightLow = "gk_clear_right_down";

    /// <summary>Seconds of clip time at which the foot meets the ball.</summary>
    public const float PassContact = 0.5f, ShootContact = 0.4f, PowerShotContact = 1.3f, TackleContact = 0.5f;

    /// <summary>The share of the throw at which the ball leaves the hand.</summary>
    public const float ThrowRelease = 0.65f;

    /// <summary>The run plays at this speed plus the runner's effort, which goes from 0 to 1.</summary>
    public const float RunBaseSpeed = 0.7f;
}
