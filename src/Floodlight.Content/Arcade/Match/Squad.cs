using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Art.Grounds;
using Floodlight.Art.Interface;
using Floodlight.Art.Props;
using Floodlight.Art.Sounds;
using Floodlight.Game.App.Sound;
using Floodlight.Game.Arcade.Match;
using Floodlight.Game.Arcade.Match.Actors;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.Arcade.Match;

/// <summary>One side of an arcade scene: its footballers and its keeper under one root, in one strip.</summary>
sealed class Squad(bool isUsers, TeamKit kit)
{
    const float Girth = 0.36f, KeeperGirth = 0.4f, Stature = 2, KeeperStature = 1.82f;

    /// <summary>Times the rules' speeds. On Medium a carrier is then a shade slower than his chaser.</summary>
    const float Pace = 1.15f;

    /// <summary>Metres from his home spot that a footballer off the ball will go.</summary>
    const float Roaming = 7;

    /// <summary>Metres out from the goal line.</summary>
    const float KeeperStand = 1, KeeperZone = 1;

    /// <summary>Nothing bounces off a man, so a ball that reaches him drops at his feet.</summary>
    static readonly Surface Dead = new(0, 0.1f);

    static readonly Sprite PowerBar = Texture.FromFunction(64, 4, uv => Color.Lerp(Theme.Gold, Theme.Red, uv.X));

    public SceneObject Root { get; } = new(isUsers ? "Home team" : "Away team");

    /// <summary>His object is at the height of the ball's centre, since the ball is led to a point level with it.</summary>
    public Player Footballer(int number, Vector3 spot, Player.TypePlayer role, SceneObject? attacks = null)
    {
        var footballer = Person($"Number {number}", isUsers ? ArcadeTags.UserSide : ArcadeTags.ComputerSide, spot + Vector3.Up * MatchBall.Radius);
        new Figure(footballer, Appearance.Player(Seed(number), kit, number)).Object.LocalPosition = Vector3.Down * MatchBall.Radius;
        return footballer.With(
            new CapsuleCollider { Radius = Girth, Height = Stature, Centre = Vector3.Up * (Stature / 2 - Girth), Surface = Dead },
            new ClipPlayer(Repertoire.Outfield)).Add(new Player
            {
                Name = footballer.Name,
                type = role,
                Speed = Pace,
                maxDistanceFromPosition = Roaming,
                goalPosition = attacks,
                skid = PitchSounds.Skid,
                pass_sound = PitchSounds.Kick,
                barTexture = PowerBar,
            });
    }

    /// <summary>A keeper on his line, with the trigger that reads shots for him and the zone that he keeps to.</summary>
    public GoalKeeper Keeper(Goalmouth goal, SceneObject centreSpot)
    {
        var stand = Rink.Before(goal, "Keeper's stand", KeeperStand);
        var body = Person(ArcadeTags.TaskKeeperName, isUsers ? ArcadeTags.UserKeeper : ArcadeTags.ComputerKeeper, stand.Position);
        body.Rotation = stand.Rotation;
        _ = new Figure(body, Appearance.Keeper(Seed(1), Kits.Keepers[isUsers ? 2 : 1]));
        var keeper = body.With(
            new CapsuleCollider { Radius = KeeperGirth, Height = KeeperStature, Centre = Vector3.Up * KeeperStature / 2, Surface = Dead },
            new ClipPlayer(Repertoire.Keeper)).Add(new GoalKeeper { centro_campo = centreSpot, kick = PitchSounds.Save, hitGround = PitchSounds.Fall });

        body.AddChild("Jumper", new(0, 2, 4.5f)).With(new BoxCollider { IsTrigger = true, Size = new(12, 4, 3) }, new GoalKeeperJumper());
        new SceneObject("Keeper's zone", Root) { Position = stand.Position + stand.Forward * KeeperZone }.Add(new Areas { goalkeeper = keeper });
        return keeper;
    }

    int Seed(int number) => number + (isUsers ? 0 : 22);

    SceneObject Person(string name, string tag, Vector3 position)
    {
        var person = new SceneObject(name, Root) { Tag = tag, Layer = Rink.PeopleLayer, Position = position };
        person.AddChild("Dust", Vector3.Down * position.Y).Add(ParticleEffects.Dust());
        return person.With(
            new Body { Mass = 70, Drag = 12, UsesGravity = false, LockedPosition = Axes.Y, LockedRotation = Axes.All },
            new SoundSource(),
            new AudioPause { is_sound = true });
    }
}
