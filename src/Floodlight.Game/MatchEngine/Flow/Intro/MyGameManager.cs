/*
 * Plays the intro as a routine that shows one shot at a time, waits, and finally hands the screen
 * over to the match camera and controls. StratCutscenefrom1 sets the stage and starts the routine;
 * skipping, ending or jumping goes through CutTo, which replaces the running routine with one that
 * starts at another shot. stepscount records the position and tells SkipButtonPressed where to go
 * next.
 */
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Flow.Intro;

/// <summary>Directs the four shots before the first kick-off.</summary>
public sealed partial class MyGameManager : Component
{
    const float ShotSeconds = 5;
    const int LastShot = 4;

    public static MyGameManager? instance;

    public required SceneObject SkipButton;

    /// <summary>The stick and buttons, which appear when the intro ends.</summary>
    public required SceneObject MainController;

    public required SceneObject StartscenePanel;
    public required SceneObject RandomTeamDetails;
    public required Camera MainCam;
    public required SceneObject MainScene;
    public required SceneObject Scene1, Scene2, Scene3, Scene4;
    public bool isSceneplaying = true;

    /// <summary>0 before the intro, then the shot on screen, then 5.</summary>
    public float stepscount;

    /// <summary>Null in a scene without an intro.</summary>
    public static MyGameManager Instance => (instance ??= Scene.Find<MyGameManager>())!;

    SceneObject[] Shots => [Scene1, Scene2, Scene3, Scene4];

    public void StratCutscenefrom1()
    {
        (isSceneplaying, MainCam.Enabled) = (true, false);
        MainScene.Active = StartscenePanel.Active = true;
        Run(PlayFrom(1));
    }

    public void StratCutscenefrom2() => CutTo(2);

    public void StratCutscenefrom3() => CutTo(3);

    public void StratCutscenefrom4() => CutTo(4);

    /// <summary>
    /// Starting at 5 skips the loop in PlayFrom, so just the closing steps run.
    /// </summary>
    public void EndCutscene() => CutTo(LastShot + 1);

    /// <summary>Cuts to the next shot, or out of the last.</summary>
    public void SkipButtonPressed()
    {
        // Shot 2 leads to 3, and shot 4 leads to 5, which ends the intro. Before and after the
        // intro the press is ignored.
        if (stepscount is >= 1 and <= LastShot) CutTo((int)stepscount + 1);
    }

    public void ActiveSceneSteps(SceneObject active)
    {
        foreach (var shot in Shots) shot.Active = false;
        active.Active = true;
    }

    void CutTo(int shot)
    {
        // Without this stop, the old routine would go on changing shots alongside the new one.
        StopRoutines();
        Run(PlayFrom(shot));
    }

    IEnumerable<Wait> PlayFrom(int first)
    {
        for (var shot = first; shot <= LastShot; shot++)
        {
            stepscount = shot;
            // The first shot of a full run does not turn the skip button on; it comes with the
            // second, after five seconds.
            if (shot == 2) SkipButton.Active = true;
            RandomTeamDetails.Active = shot == LastShot;
            ActiveSceneSteps(Shots[shot - 1]);
            yield return Wait.Seconds(ShotSeconds);
        }

        stepscount = LastShot + 1;
        StartscenePanel.Active = RandomTeamDetails.Active = MainScene.Active = false;
        (MainController.Active, MainCam.Enabled, isSceneplaying) = (true, true, false);
    }
}
