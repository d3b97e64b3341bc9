/*
 * Turns posted events into state that the game can poll frame by frame. Post only queues;
 * RunFrame, which World.Step calls in the background too, clears the last frame's changes, lets
 * both routers catch up with controls that came or went, then plays events from the front until
 * one has to wait. Play hands fingers and the wheel to the pointer router, keys and text to the
 * key router, and these write to the shared Touches and Keys.
 */
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Hosting;
namespace Floodlight.Platform.Input;

/// <summary>The queue that the window and the rehearsal driver feed, played out to the interface and the game each frame.</summary>
public sealed class InputSystem
{
    readonly Queue<InputEvent> queue = new();
    readonly HashSet<int> landed = [], lifted = [];
    readonly HashSet<Key> switched = [];
    readonly World world;
    readonly PointerRouter pointers;
    readonly KeyRouter keys;

    internal InputSystem(World world)
    {
        this.world = world;
        // The key router lands keys on controls as fingers, so it needs the pointer router first.
        pointers = new(world, Touches);
        keys = new(world, pointers, Keys);
    }

    /// <summary>Every event posted so far has been played.</summary>
    public bool IsIdle => queue.Count == 0;

    internal TouchState Touches { get; } = new();
    internal ButtonSet<Key> Keys { get; } = new();
    internal PadState Pad { get; } = new();
    internal bool AnyPressed { get; private set; }

    public void Post(InputEvent input) => queue.Enqueue(input);

    internal void RunFrame()
    {
        AnyPressed = false;
        landed.Clear();
        lifted.Clear();
        switched.Clear();
        Touches.BeginFrame();
        Keys.BeginFrame();
        Pad.BeginFrame();
        // Follows the BeginFrame calls, since Keys.BeginFrame would wipe the presses and releases
        // that FollowControls makes. Grips on lost controls end first, so that FollowControls
        // finds those keys' fingers up and can put them on a control again in the same frame.
        Faults.Guard(pointers, static pointers => pointers.DropLostControls());
        Faults.Guard(keys, static keys => keys.FollowControls());

        // FitsThisFrame also records the event in the sets, so ask it only once per event in a
        // frame. The first that does not fit keeps its place and holds back all behind it, which
        // preserves their order: down, up, down of one finger, posted together, play in three
        // successive frames.
        while (queue.TryPeek(out var input) && FitsThisFrame(input))
            Faults.Guard(this, queue.Dequeue(), static (system, next) => system.Play(next));
    }

    /// <summary>
    /// A finger or key changes once a frame and the rest waits its turn, so that rules which poll see every press,
    /// where it happened, however quick it was.
    /// </summary>
    bool FitsThisFrame(in InputEvent input) => input.Kind switch
    {
        InputKind.FingerDown => !lifted.Contains(input.Finger) && landed.Add(input.Finger),
        InputKind.FingerMove => !landed.Contains(input.Finger) && !lifted.Contains(input.Finger),
        InputKind.FingerUp => !landed.Contains(input.Finger) && lifted.Add(input.Finger),
        InputKind.KeyDown or InputKind.KeyUp => switched.Add(input.Key),
        _ => true,
    };

    void Play(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.FingerDown:
                AnyPressed |= !world.InBackground;
                pointers.Land(input.Finger, input.Position);
                break;
            case InputKind.FingerMove:
                pointers.Move(input.Finger, input.Position);
                break;
            case InputKind.FingerUp:
                pointers.Lift(input.Finger, input.Position);
                break;
            case InputKind.KeyDown:
                // Asked before Down adds the key, or IsDown would be true for every press; a
                // repeat of a held key does not count.
                AnyPressed |= !world.InBackground && !keys.IsDown(input.Key);
                keys.Down(input.Key);
                break;
            case InputKind.KeyUp:
                keys.Up(input.Key);
                break;
            case InputKind.Text:
                keys.Type(input.Text);
                break;
            case InputKind.Wheel:
                pointers.Wheel(input.Position, input.Notches);
                break;
            case InputKind.LetGo:
                pointers.CancelAll();
                keys.LetGo();
                break;
        }
    }
}
