using System.Numerics;
using Floodlight.Game.App.Powers;
using Floodlight.Game.Shooting.Penalty.Keeper;
using Floodlight.Game.Shooting.Penalty.Powers;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Penalty.Shot;

/// <summary>Turns a swipe, or the computer's choice, into a path, and steers the ball along it.</summary>
public sealed partial class ShootAI : Shoot
{
    public static ShootAI shareAI { get; private set; } = null!;

    /// <summary>Where the kickers stand.</summary>
    public required SceneObject playerPosition;

    public required SceneObject smokeParticles;

    /// <summary>The power of a kick for which none is chosen.</summary>
    public required AbilitySO defaultShotAbility;

    /// <summary>How a path's way-points are spread along its curve.</summary>
    public Ease easeType = Ease.InOutCubic;

    public bool willBeShootByUser = true;

    /// <summary>Index 0 is the far end; the ball works its way down the list.</summary>
    List<Vector3> _ballPath = [];

    int _index;
    Material[] ballMaterialArray = [];

    /// <summary>The ball starts to move.</summary>
    public event EventHandler? OnShoot;

    /// <summary>The power has gone back to the default for a new kick.</summary>
    public event EventHandler<OnStateReset_EventArgs>? OnStateReset;

    public AbilitySO selectedAbilitySO { get => field ?? defaultShotAbility; private set; }

    public override void reset(float x, float z)
    {
        base.reset(x, z);
        _isShootByAI = false;
    }

    public void PowerUI_OnPowerSelect(object? sender, PowerUI.OnPowerSelect_EventArgs e)
    {
        Use(e.selectedAbilitySO);
        if (selectedAbilitySO.isFogShot) smokeParticles.Active = true;
    }

    public void PenaltyManager_OnResetState(object? sender, EventArgs e)
    {
        Use(defaultShotAbility);
        OnStateReset?.Invoke(this, new(selectedAbilitySO));
        smokeParticles.Active = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        shareAI = this;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        ballMaterialArray = Object.FindBelow<MeshRenderer>()!.Materials;
        PowerUI.instance.OnPowerSelect += PowerUI_OnPowerSelect;
        PenaltyManager.instance.OnResetState += PenaltyManager_OnResetState;
    }

    protected override void OnFrame()
    {
        if (GoalKeeperHorizontalFly.share.IsAIControl && willBeShootByUser)
        {
            base.OnFrame();
            if (Pointer.Released && ballController.shouldDrawLine) TryPlayerShot();
            if (isStartMoving && isShootByUser) isShootByUser = Steer(_zVelocityForPlayerHit * selectedAbilitySO.speedMultiplier);
        }
        else if (_isShooting && _isShootByAI)
        {
            _isShootByAI = Steer(_zVelocityForAIHit);
        }
    }

    void Use(AbilitySO power)
    {
        selectedAbilitySO = power;
        foreach (var material in ballMaterialArray) material.Alpha = power.textureAlpha.A;
    }

    void Follow(Vector3 middle, Vector3 end)
    {
        _ballPath = ShotPath.Build(Object.Position, middle, end, easeType, _ballControlLimit);
        _index = _ballPath.Count - 1;
        Object.Get<MyMultiSelection>().Mark(_ballPath);
    }

    /// <summary>Fixes the forward speed, and bends the rest towards the next way-point by the seconds that it is away.</summary>
    /// <returns>False once the last way-point is passed and the ball flies freely.</returns>
    bool Steer(float speed)
    {
        var depth = Object.Position.Z;
        while (_index >= 0 && depth > _ballPath[_index].Z) _index--;
        if (_index < 0) return false;

        var way = _ballParent.ToLocal(_ballPath[_index]) - Object.LocalPosition;
        if (way.Z <= 0) return true;

        var aim = way * (speed / way.Z);
        var pull = _ball.Velocity.Z == 0 ? 1 : MathF.Abs(_ballPath[_index].Z - depth) / _ball.Velocity.Z;
        var velocity = Vector3.LerpClamped(_ballParent.DirectionToLocal(_ball.Velocity), aim, pull);
        _ball.Velocity = _ballParent.DirectionToWorld(velocity with { Z = speed });
        return true;
    }

    public readonly record struct OnStateReset_EventArgs(AbilitySO selectedAbilitySO);
}
