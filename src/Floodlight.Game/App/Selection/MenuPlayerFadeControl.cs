/*
 * Cycles a model through the team kits with the help of a second model, driven by one timer in
 * OnFrame. BeginCycle hides the twin one unit behind and loads the next kit, CrossFade swaps the
 * visible figure for the twin, and FadeIn brings the first model back in the new kit. The two
 * fades share alpha, which falls in one and rises in the other.
 */
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.App.Selection;

/// <summary>A menu footballer who changes team every five seconds: a twin in the next kit steps up from behind as he fades.</summary>
public sealed class MenuPlayerFadeControl : Component
{
    const float FadeOutAt = 3, FadeInAt = 4, CycleSeconds = 5;

    static readonly string[] teamNames = ["Argentina", "EEUU", "England", "France", "Germany", "Italy", "Spain", "Brazil"];

    public required SceneObject backGuy;

    float timeToFade, alpha = 1;
    int indexTeam = 1;
    bool onlyOneTick = true;

    /// <summary>The kit comes first, then the skin and whatever else a model has.</summary>
    Material[] front = [], back = [];

    Texture? nextKit;

    protected override void OnStarted()
    {
        (front, back) = (Object.FindBelow<SkinnedMeshRenderer>()!.Materials, backGuy.FindBelow<SkinnedMeshRenderer>()!.Materials);
        BeginCycle();
    }

    protected override void OnFrame()
    {
        timeToFade += Time.Delta;
        if (timeToFade is > FadeOutAt and < FadeInAt) CrossFade();
        if (timeToFade > FadeInAt) FadeIn();
        if (timeToFade <= CycleSeconds) return;

        // Wraps from the last name to the first: (7 + 1) % 8 = 0.
        indexTeam = (indexTeam + 1) % teamNames.Length;
        BeginCycle();
    }

    void BeginCycle()
    {
        (onlyOneTick, alpha, timeToFade) = (true, 1, 0);
        nextKit = Resources.Load<Texture>("Textures/player_" + teamNames[indexTeam] + "_texture");
        // One unit back, which CrossFade makes up by moving one unit a second for about a second.
        backGuy.Position = Object.Position - Object.Forward;
        Fade(front, 1);
        Fade(back, 0);
    }

    void CrossFade()
    {
        back[0].Texture = nextKit;
        Fade(front, alpha);
        Fade(back, 1 - alpha);
        // Falls by one a second, from 1 at second 3 to about 0 at second 4, where FadeIn picks it
        // up.
        alpha -= Time.Delta;
        backGuy.Position += backGuy.Forward * Time.Delta;
    }

    void FadeIn()
    {
        // The kit changes once per cycle, normally while this model is transparent and the twin
        // stands in for it.
        if (onlyOneTick) (front[0].Texture, onlyOneTick) = (nextKit, false);
        Fade(front, alpha);
        alpha += Time.Delta;
    }

    static void Fade(Material[] materials, float opacity)
    {
        // Frame steps can carry alpha slightly past 0 or 1, hence the clamp.
        foreach (var material in materials) material.Alpha = Scalar.Clamp01(opacity);
    }
}
