using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>Costs an attempt when the ball touches it: the try-again panel while attempts remain, and a fail after the last.</summary>
public sealed class OpponentSphere : Component, ITriggerEntered, IContactBegan
{
    protected override void OnStarted()
    {
        // A level that starts with no attempts left starts with all of them.
        if (TrainigGameManager.Attempts <= 0) TrainigGameManager.Attempts = TrainigGameManager.FullAttempts;
        TrainigGameManager.Attempts = TrainigGameManager.Attempts;
        Show();
    }

    public void OnTriggerEntered(Collider other)
    {
        if (Touches.IsBall(other)) Touched();
    }

    public void OnContactBegan(Collision collision)
    {
        if (Touches.IsBall(collision.Collider)) Touched();
    }

    void Touched()
    {
        // One touch a try: the try-again panel, or the result, ends it.
        if (TrainigGameManager.instance is not { HasResult: false } manager || manager.TryAgainPanel.Active) return;

        TrainigGameManager.Attempts--;
        Show();
        if (TrainigGameManager.Attempts > 0)
        {
            manager.TryAgainPanel.Active = true;
            Time.Scale = 0;
        }
        else
        {
            manager.cf2Canvas.Active = false;
            manager.GameFail();
        }
    }

    /// <summary>Keeps the counter's form, with or without "/3".</summary>
    static void Show()
    {
        if (LevelsManager.instance?.remainingAttemptsCount is not { } counter) return;
        var attempts = TrainigGameManager.Attempts.ToString(System.Globalization.CultureInfo.InvariantCulture);
        counter.Value = counter.Value.EndsWith("/3", StringComparison.Ordinal) ? attempts + "/3" : attempts;
    }
}
