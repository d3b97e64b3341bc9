/*
 * Photographs balls, equipment and particle effects on one sheet, each in a scene of its own.
 * Shoot builds the subject, lets it run for the given seconds and frames it by its reach;
 * ShootEffect first wraps an effect in an object and then goes through Shoot.
 */
using System.Numerics;
using Floodlight.Art.Props;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Rehearsal.Gallery;

/// <summary>Balls, equipment and effects.</summary>
sealed class PropExhibit : IExhibit
{
    public void Show(Studio studio)
    {
        using var sheet = studio.Sheet("props", columns: 6);
        foreach (var (index, name) in Balls.Names.Index())
            Shoot(name, 0.16f, () => Balls.Dress(new("Ball") { Position = new(0, 0.11f, 0) }, index));
        sheet.Add("picture", Balls.Picture(0));

        Shoot("cone", 0.3f, () => Equipment.Cone());
        Shoot("hurdle", 0.7f, () => Equipment.Hurdle());
        // An assignment yields its value, so this builder returns a vector; Shoot is generic so as
        // to accept whatever a builder returns.
        Shoot("target", 0.65f, () => Equipment.Target().Position = new(0, 0.6f, 0));
        Shoot("block", 0.7f, () => Equipment.Block(new(0.8f), Color.Hex(0x2E9BFF)).Position = new(0, 0.4f, 0));
        Shoot("trophy", 0.5f, () => Equipment.Trophy());
        ShootEffect("dust", 0.6f, 1, ParticleEffects.Dust());
        ShootEffect("smoke", 1.5f, 1, ParticleEffects.Smoke());
        ShootEffect("confetti", 4, 0.9f, ParticleEffects.Confetti());
        ShootEffect("shower", 4, 3, ParticleEffects.ConfettiShower());
        ShootEffect("hit", 1.5f, 0.15f, ParticleEffects.Hit());
        ShootEffect("shards", 1.5f, 0.3f, ParticleEffects.Shards(Color.White, Color.Hex(0xE22C34)));
        ShootEffect("sparkle", 1, 1, ParticleEffects.Sparkle());

        // The effect hangs at 0.7 of its reach, close to the 0.75 that the camera aims at.
        void ShootEffect(string name, float reach, float seconds, Particles effect) =>
            Shoot(name, reach, () => new SceneObject(name) { Position = Vector3.Up * reach * 0.7f }.Add(effect), seconds);

        void Shoot<T>(string name, float reach, Func<T> build, float seconds = 0)
        {
            // An effect that has no particles yet is started by hand. One that already has some is
            // left to run, and anything else does not match.
            if (studio.OpenLit(build) is Particles { Count: 0 } waiting) waiting.Play();
            studio.Wait(seconds);
            // Distance and aim grow with reach, so large and small subjects fill the picture
            // alike: a reach of 0.5 puts the camera at (0.6, 0.8, -1.7).
            studio.Aim(new Vector3(1.2f, 1.6f, -3.4f) * reach, Vector3.Up * reach * 0.75f);
            sheet.Add(name, studio.Photograph(300, 300));
        }
    }
}
