using Floodlight.Art.Motions;
using Floodlight.Game.Arcade.Match.Actors;
using Floodlight.Platform.Animation;

namespace Floodlight.Content.Arcade.Match;

/// <summary>The motions of footballers and keepers, under the names and with the timing that the rules expect.</summary>
static class Repertoire
{
    /// <summary>Metres a second at full effort, between the pace of a carrier and that of a free man.</summary>
    const float RunPace = 5.6f, KeeperPace = 4;
    const float ThrowSeconds = 1.5f, DiveLandingSeconds = 0.6f;

    /// <summary>Each kick ends soon after the ball has gone, because the end of a pass frees the ball whoever has it.</summary>
    public static AnimationClip[] Outfield { get; } =
    [
        Idles.Rest.Named(Clips.Rest),
        Idles.Tired.Named(Clips.Tired),
        Idles.Alert.Named(Clips.Alert),
        Reactions.Cheer.Named(Clips.Win),
        Reactions.HandsOnHead.Named(Clips.Lose),
        Gaits.At(1.8f).Named(Clips.Walk),
        Run(Gaits.At(RunPace), Clips.Running),
        Gaits.TiredRun.Named(Clips.RunTired),
        Kicks.ShortPass.Section(0, 0.6f).WithContactAt(Clips.PassContact, 0.95f).Named(Clips.Pass),
        Kicks.Shot.WithContactAt(Clips.ShootContact, 1.1f).Named(Clips.Shoot),
        Kicks.PowerShot.WithContactAt(Clips.PowerShotContact, 2.9f).Named(Clips.PowerShot),
        Duels.SlideTackle.WithContactAt(Clips.TackleContact, 1.7f).Named(Clips.Tackle),
    ];

    /// <summary>A catch is played only once the ball has met him, so it starts at its contact.</summary>
    public static AnimationClip[] Keeper { get; } =
    [
        Keeping.Stance.Named(Clips.Guard),
        Idles.Alert.Named(Clips.Rest),
        Gaits.Walk.Named(Clips.Walk),
        Run(Gaits.At(KeeperPace), Clips.Running),
        Keeping.CatchMiddle.FromContact.Named(Clips.Save),
        Keeping.CatchHigh.FromContact.Named(Clips.SaveHigh),
        Keeping.Scoop.Section(0.25f, 0.5f).Named(Clips.SaveLow),
        Keeping.Scoop.Section(0.5f, Keeping.Scoop.Length).Named(Clips.RaiseBall),
        Keeping.OverarmThrow.WithContactAt(ThrowSeconds * Clips.ThrowRelease, ThrowSeconds).Named(Clips.Throw),
        Dive(Dives.HighNear.Mirrored, Clips.DiveLeftHigh),
        Dive(Dives.HighNear, Clips.DiveRightHigh),
        Dive(Dives.LowNear.Mirrored, Clips.DiveLeftLow),
        Dive(Dives.LowNear, Clips.DiveRightLow),
    ];

    /// <summary>Slowed by as much as the rules speed it up at full effort, so that the feet keep pace with the ground.</summary>
    static Motion Run(Motion gait, string name) => gait.Lasting(gait.Length * (Clips.RunBaseSpeed + 1)).Named(name);

    static Motion Dive(Motion dive, string name) => dive.Lasting(dive.Length * DiveLandingSeconds / dive.Landing).Named(name);
}
