using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Timing;
namespace Floodlight.Platform.Effects;

/// <summary>Gives off particles from its object. They stay in the world as the object moves on, and follow scaled time.</summary>
public sealed class Particles(ParticleStyle style) : SketchRenderer
{
    readonly Queue<Particle> alive = new();
    float startedAt, owed;

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Whether new particles are being born.</summary>
    public bool IsPlaying { get; private set; }

    public int Count => alive.Count;

    /// <summary>A steady effect that is already playing carries on; a burst goes off again.</summary>
    public void Play()
    {
        if (!IsRunning) return;

        (IsPlaying, startedAt) = (style.Rate > 0, Time.Now);
        for (var i = 0; i < style.Burst; i++) Emit();
    }

    /// <summary>The particles in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public override void Draw(Sketch sketch)
    {
        foreach (var particle in alive) particle.Draw(sketch, style, Time.Now);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        alive.Clear();
    }

    protected override void OnAfterFrame()
    {
        while (alive.TryPeek(out var oldest) && Time.Now - oldest.Born > oldest.Lifetime) alive.Dequeue();
        if (Time.Now - startedAt > style.Duration) Stop();
        if (!IsPlaying) return;

        for (owed += style.Rate * Time.Delta; owed >= 1; owed--) Emit();
    }

    void Emit()
    {
        var dice = Dice.Cosmetic;
        var place = new Vector3(dice.Value, dice.Value, dice.Value) - new Vector3(0.5f);
        alive.Enqueue(new(
            Time.Now,
            style.Lifetime * dice.Range(0.7f, 1),
            Object.DrawnPosition + Object.DirectionToWorld(place * style.Area),
            Object.DirectionToWorld(style.Velocity) + dice.InsideUnitSphere * style.Scatter,
            dice.Pick(style.Colors),
            dice.OnUnitSphere));
    }
}
