using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Core.Field;

/// <summary>A place that one player at a time can claim: a spot to run to, or an opponent to mark.</summary>
public sealed class SupportSpot : Component
{
    bool _isPickedOut;

    public Player_T? Owner { get; private set; }

    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    public void SetIsPickedOut(Player_T player) => (Owner, _isPickedOut) = (player, true);

    public void SetIsNotPickedOut() => (Owner, _isPickedOut) = (null, false);

    /// <summary>Whether somebody other than that player has claimed it.</summary>
    public bool IsPickedOut(Player_T? player) => _isPickedOut && Owner != player;
}
