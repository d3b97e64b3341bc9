using Floodlight.Platform.Physics;

namespace Floodlight.Game.MatchEngine.Core.StateMachines;

/// <summary>One behaviour of an actor. A machine holds one instance of each state class, and enters it again and again.</summary>
public interface IState
{
    string StateName { get; set; }

    /// <summary>The machine or composite state that holds it.</summary>
    IFSM Machine { get; set; }

    /// <summary>The machine at the top.</summary>
    IFSM SuperMachine { get; set; }

    T GetMachine<T>();

    T GetSuperMachine<T>();

    void Initialize();

    void Enter();

    /// <summary>Each frame.</summary>
    void Execute();

    void Exit();

    /// <summary>Each AI tick.</summary>
    void ManualExecute();

    void PhysicsExecute();

    void OnAnimatorExecuteMove();

    void OnAnimatorExecuteIK(int layerIndex);

    void OnCollisionStart<T>(T collision);

    void OnControllerColliderCollide(Hit hit);
}
