using System.Numerics;
using Floodlight.Game.Shooting.Challenge.Shot;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.Shooting.Challenge.Replays;

/// <summary>
/// A camera that follows the ball into a render target and keeps its pictures, to show them again on an image in slow motion.
/// R records, S stops and P plays. It keeps the latest pictures only, so that a long recording cannot fill the memory.
/// </summary>
public sealed class ReplaySystem : Component
{
    /// <summary>Five seconds at sixty frames a second.</summary>
    public const int MaxFrames = 300;

    const float SlowMotion = 0.05f, CameraBlinkAfter = 3.2f, PlaybackDelayShare = 0.035f;
    const float BehindX = 1, BehindZ = 4;

    public static ReplaySystem? instance { get; private set; }

    public readonly List<Texture> frames = [];
    public readonly List<Vector3> ballPositions = [];
    public float delayBetweenFrames = 0.05f;
    public int framesToSkip = 1;
    public int frameCounter;
    public bool isRecording, isPlaying;
    public Image? rawImage;
    public required SceneObject ball;

    Camera? thisCam;

    public void StartRecording()
    {
        ClearFrames();
        isRecording = true;
        thisCam?.Enabled = true;
        Run(BlinkCamera());
    }

    /// <summary>The camera draws only while it records, since nothing else looks at its pictures.</summary>
    public void StopRecording()
    {
        isRecording = false;
        thisCam?.Enabled = false;
    }

    /// <summary>Plays what has been recorded so far, holding the game in slow motion while it plays and not a moment longer.</summary>
    public void StartPlayback()
    {
        if (isPlaying || frames.Count == 0) return;

        StopRecording();
        Prefs.SetInt(ChallengeKeys.Scale, 1);
        Run(Play());
    }

    public void ClearFrames()
    {
        frames.Clear();
        ballPositions.Clear();
        Log.Info("Frames and positions cleared.");
    }

    public void Offf()
    {
        Blink();
        Object.Find<Animator>()?.Enabled = false;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStarted()
    {
        Prefs.SetInt(ChallengeKeys.Scale, 0);
        thisCam = Object.Find<Camera>();
        if (thisCam?.Target == null) Log.Error("Camera must have a RenderTexture assigned to targetTexture.");
        thisCam?.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (Keyboard.Pressed(Key.R)) StartRecording();
        if (Keyboard.Pressed(Key.S)) StopRecording();
        if (Keyboard.Pressed(Key.P)) StartPlayback();
        HoldSlowMotion();
    }

    protected override void OnAfterFrame()
    {
        HoldSlowMotion();
        if (!isRecording) return;

        Object.Position = new(ball.Position.X - BehindX, Object.Position.Y, ball.Position.Z - BehindZ);
        if (frameCounter++ % Math.Max(1, framesToSkip) != 0 || thisCam?.Target is not { } target) return;

        if (frames.Count == MaxFrames)
        {
            frames.RemoveAt(0);
            ballPositions.RemoveAt(0);
        }

        frames.Add(target.Capture());
        ballPositions.Add(ball.Position);
    }

    /// <summary>A paused game stays paused, and the playback waits with it.</summary>
    static void HoldSlowMotion()
    {
        if (Prefs.GetInt(ChallengeKeys.Scale) == 1 && Time.Scale != 0) Time.Scale = SlowMotion;
    }

    /// <summary>Gives play back its own pace, unless something else has changed it since.</summary>
    static void EndSlowMotion()
    {
        Prefs.SetInt(ChallengeKeys.Scale, 0);
        if (Time.Scale == SlowMotion) Time.Scale = 1;
    }

    IEnumerable<Wait> BlinkCamera()
    {
        yield return Wait.Seconds(CameraBlinkAfter);
        Blink();
        EndSlowMotion();
    }

    /// <summary>Hides the kicker's camera for a moment, where there is one.</summary>
    static void Blink()
    {
        if (Scene.Find<ResetPlayer>() is not { Cameeera: { } camera }) return;

        camera.Active = false;
        camera.Active = true;
    }

    IEnumerable<Wait> Play()
    {
        isPlaying = true;
        rawImage?.Object.Active = true;
        try
        {
            var delay = delayBetweenFrames * PlaybackDelayShare;
            for (var i = 0; i < frames.Count; i++)
            {
                var (from, to) = (Object.Position, ballPositions[i] with { Y = Object.Position.Y });
                for (var elapsed = 0f; elapsed < delay; elapsed += Time.Delta)
                {
                    Object.Position = Vector3.Lerp(from, to, Scalar.Clamp01(elapsed / delay));
                    yield return Wait.NextFrame;
                }

                Object.Position = to;
                rawImage?.Sprite = frames[i];
                yield return Wait.Seconds(delay);
            }
        }
        finally
        {
            isPlaying = false;
            rawImage?.Object.Active = false;
            EndSlowMotion();
        }
    }
}
