using System.Numerics;
using Floodlight.Art.Interface;
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.MatchEngine.Catalogue;

/// <summary>A formation as its designer draws it: metres from the centre spot, for a side that attacks along z.</summary>
public sealed record FormationPlan(string Name, FormationTypeEnum Type, params FormationPlan.Place[] Places)
{
    /// <summary>The share of his width that a player keeps when his side defends.</summary>
    const float Narrowing = 0.62f;

    public Template Template => new(Build);

    Sprite Icon => field ??= Drawing.Of(Name, 120, 150, canvas =>
    {
        canvas.Fill(Drawing.Block(0, 0, 120, 150, 10), Theme.Green.Darker(0.25f), Theme.Green.Darker(0.45f));
        canvas.Stroke(Drawing.Block(6, 6, 108, 138) + Drawing.Block(32, 122, 56, 22) + Drawing.Block(32, 6, 56, 22)
            + Drawing.Circle(60, 75, 14) + Drawing.Line(new(6, 75), new(114, 75)), Color.White.WithAlpha(0.4f), 1.5f);
        foreach (var place in Places)
            canvas.Fill(Drawing.Circle(60 + place.Across * 1.55f, 30 - place.KickOff * 2.1f, 6), place == Places[0] ? Theme.Gold : Color.White);
    });

    SceneObject Build()
    {
        var root = new SceneObject(Name);
        return root.With(new Formation
        {
            FormationName = Name,
            FormationType = Type,
            Icon = Icon,
            Template = Template,
            PositionsAttackingRoot = Markers("Attacking", place => new(place.Across, 0, place.Attacking)),
            PositionsDefendingRoot = Markers("Defending", place => new(place.Across * Narrowing, 0, place.Defending)),
            PositionsCurrentHomeRoot = Markers("Homes", KickOffSpot),
            PositionsKickOffRoot = Markers("Kick-off", KickOffSpot),
        });

        static Vector3 KickOffSpot(Place place) => new(place.Across * 0.85f, 0, place.KickOff);

        SceneObject Markers(string name, Func<Place, Vector3> spot)
        {
            var markers = root.AddChild(name);
            foreach (var place in Places) markers.AddChild(place.Position.ToString(), spot(place));
            return markers;
        }
    }

    /// <summary>One player's place: across the pitch, and up it in each of the three shapes.</summary>
    public sealed record Place(PlayerPositionEnum Position, float Across, float Defending, float Attacking, float KickOff);
}
