/*
 * Sets up the training level once, in OnStarted, from the table row that the stored level number
 * picks, and then serves the rest of the scene through the static instance. SetLevels applies the
 * row and ends by showing the first objective. After that, callers step through the objectives
 * with TriggerNextOjective and dismiss the panel with DisableObjectiveText. The objective index is
 * static and shared, while the level index belongs to this component.
 */
using Floodlight.Game.Arcade.Training.Players;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Cameras;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Motion;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.Arcade.Training;

/// <summary>
/// The training scene's registry of level sets, cameras, controls, highlights and ball spots. It builds the stored level and
/// shows its objectives.
/// </summary>
public sealed partial class LevelsManager : Component
{
    const string PanelActive = "panelactive";

    public static LevelsManager? instance;

    /// <summary>The objective on show, as an index into <see cref="levelObjectives"/>.</summary>
    public static int levelObjectiveCount;

    /// <summary>
    /// Counts from zero: it indexes Table, levels and ballPosition alike, so each of them needs an
    /// entry for every level.
    /// </summary>
    public int currentLevel;

    public required SceneObject[] levels;
    public required SceneObject[] ballPosition;
    public required SceneObject ball;
    public SceneObject? footballMesh;

    public required SceneObject VirtualCamera;

    /// <summary>The levels' own cameras, filled in by the level builders; the scene check reports one left unset.</summary>
    public SceneObject VirtualCamera2 = null!, VirtualCamera3 = null!, VirtualCamera4 = null!, VirtualCamera5 = null!;
    public SceneObject VirtualCamera7 = null!, VirtualCamera8 = null!, VirtualCamera9 = null!;
    public SceneObject VirtualCamera10A = null!, VirtualCamera10 = null!, VirtualCamera10B = null!;
    public SceneObject VirtualCamera11 = null!, VirtualCamera11A = null!, VirtualCamera12 = null!;
    public SceneObject VirtualCamera13 = null!, VirtualCamera13A = null!, VirtualCamera14 = null!;
    public SceneObject VirtualCamera15 = null!, VirtualCamera15A = null!, VirtualCamera16 = null!, VirtualCamera17 = null!;

    /// <summary>Cameras that no level shows: the sixth level keeps the default one.</summary>
    public SceneObject? VirtualCamera6, VirtualCamera6A, VirtualCamera14A;

    /// <summary>
    /// Controls pairs six of these with row flags; trickButton has no flag, so the set-up leaves it
    /// as the scene has it.
    /// </summary>
    public required SceneObject joyStick, passButton, kickButton, sprintButton, attackButton, bananaKickButton, trickButton;
    public required SceneObject joystickGlow, passGlow, KickGlow, sprintGlow, tackleGlow, bananaGlow, trickGlow;
    public required Stick joystickScriptRef;

    public required List<string> levelObjectives;
    public required SceneObject objectivePanel;
    public required Text levelObjective;
    public required SceneObject remainingTargets, remainingAttempts;
    public required Text remainingTargetsCount, remainingAttemptsCount;

    /// <summary>
    /// Looked up afresh at each read, so before OnStarted has set currentLevel it gives the first
    /// row.
    /// </summary>
    public LevelRow Row => Table[currentLevel];

    protected override void OnStarted()
    {
        // A static field outlasts a scene, so a holder that no longer exists is replaced and a
        // living one is kept.
        if (!instance.Exists) instance = this;
        // Level numbers start at one and indexes at zero: level 7 becomes index 6.
        currentLevel = TrainingLevelNumbers.Settle() - 1;
        levels[currentLevel].Active = true;
        SetLevels();
    }

    void SetLevels()
    {
        var row = Row;
        levelObjectiveCount = row.FirstObjective;
        // A row without a camera, such as level 12's, skips the block and leaves the default
        // camera on.
        if (row.Camera?.Invoke(this) is { } camera)
        {
            VirtualCamera.Active = false;
            camera.Active = true;
        }

        // Hiding comes first, so a control named in both sets would end up shown.
        foreach (var (control, button) in Controls)
        {
            if (row.Hidden.HasFlag(control)) button.Active = false;
            if (row.Shown.HasFlag(control)) button.Active = true;
        }

        ball.Position = ballPosition[currentLevel].Position;
        ApplyExtras(row.Extras);
        SetlevelObjectives(levelObjectiveCount);
    }

    void ApplyExtras(LevelExtras extras)
    {
        if (extras.HasFlag(LevelExtras.HideFootballModel)) footballMesh?.Active = false;
        if (extras.HasFlag(LevelExtras.VerticalAxisOff)) joystickScriptRef.VerticalOn = false;
        if (extras.HasFlag(LevelExtras.TargetsCounter)) remainingTargets.Active = true;
        // Only level 16 asks for this, and it has no camera of its own, so the offset acts on the
        // camera in view.
        if (extras.HasFlag(LevelExtras.CameraOffset)) VirtualCamera.Find<CameraOffset>()?.Enabled = true;
        if (extras.HasFlag(LevelExtras.AttemptsOutOfThree) || extras.HasFlag(LevelExtras.AttemptsAlone))
        {
            remainingAttempts.Active = true;
            var attempts = TrainigGameManager.Attempts.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // With 2 attempts, level 16 shows "2/3" and levels 17, 19 and 20 show "2".
            remainingAttemptsCount.Value = extras.HasFlag(LevelExtras.AttemptsOutOfThree) ? attempts + "/3" : attempts;
        }
    }

    (LevelControls, SceneObject)[] Controls =>
    [
        (LevelControls.Joystick, joyStick), (LevelControls.Pass, passButton), (LevelControls.Kick, kickButton),
        (LevelControls.Sprint, sprintButton), (LevelControls.Tackle, attackButton), (LevelControls.BananaKick, bananaKickButton),
    ];

    /// <summary>Shows an objective with the controls hidden and the first footballer standing still; time runs on.</summary>
    public void SetlevelObjectives(int objectiveToSet)
    {
        Footballers.FirstAnimator?.Enabled = false;
        objectivePanel.Find<Animator>()?.SetBool(PanelActive, true);
        // The whole control canvas goes off here, whatever the row did to single buttons; nothing
        // in this class turns it on again.
        TrainigGameManager.instance?.cf2Canvas.Active = false;
        footballMesh?.Find<Animator>()?.Enabled = false;
        // An index past the end of the list gives an empty text instead of an exception.
        levelObjective.Value = objectiveToSet < levelObjectives.Count ? levelObjectives[objectiveToSet] : "";
        // Shown afresh, so that a panel that was on its way out comes back in.
        objectivePanel.Active = false;
        objectivePanel.Active = true;
    }

    /// <summary>
    /// The index goes up before it is used: level 12 starts at objective 0, so the first call shows
    /// objective 1.
    /// </summary>
    public void TriggerNextOjective() => SetlevelObjectives(++levelObjectiveCount);

    /// <summary>Plays the objective panel out; it hides itself at the end.</summary>
    public void DisableObjectiveText()
    {
        objectivePanel.Find<Animator>()?.SetBool(PanelActive, false);
        // Without a Panel there is nothing to play out, so the object is switched off at once.
        if (objectivePanel.Find<Panel>() is { } panel) Run(Close(panel));
        else objectivePanel.Active = false;
    }

    static IEnumerable<Wait> Close(Panel panel)
    {
        panel.PlayOut();
        // Waits in real seconds, so the closing does not depend on game time.
        yield return Wait.RealSeconds(Panel.OutSeconds);
        // The objective may have been shown again during the wait; hiding then would take away the
        // new text.
        if (panel.IsLeaving) panel.Hide();
    }

    public void IngameSettingForLevel6() => joyStick.Active = attackButton.Active = false;

    public void IngameSettingForLevel6_2() => passButton.Active = true;

    /// <summary>
    /// Turns cameras off and none on; the two that may be unset are skipped when null.
    /// </summary>
    public void IngameCameraSettingForLevel6()
    {
        VirtualCamera.Active = false;
        VirtualCamera6?.Active = false;
        VirtualCamera6A?.Active = false;
    }
}
