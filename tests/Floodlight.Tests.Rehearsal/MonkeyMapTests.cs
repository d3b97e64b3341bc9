/*
 * Feeds a Map the steps a monkey has taken, as place, tap and place reached, then asks for the
 * first tap towards a scene.
 */
using Floodlight.Rehearsal.Players.Monkeys;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Rehearsal;

/// <summary>How a monkey finds its way back to a scene through what its taps have led to.</summary>
public sealed class MonkeyMapTests
{
    /// <summary>
    /// Menu, Modes and Loading share a scene name and differ only in their controls, so a route
    /// must tell places apart by both.
    /// </summary>
    static readonly Place Menu = new("Menu", "Play|Shop"), Modes = new("Menu", "Back|Match"), Loading = new("Menu", ""),
        Shop = new("Shop", "Back|Buy"), Match = new("Match", "Pause");

    [Fact]
    public void TheWayLearntLeadsByTheFewestTapsAndThroughAPageOfTheSameSceneAndALoadingCard()
    {
        var map = new Map();
        map.Went(Menu, "Shop", Shop);
        map.Went(Shop, "Back", Menu);
        map.Went(Menu, "Play", Modes);
        map.Went(Modes, "Match", Loading);
        map.Went(Loading, "", Match);
        map.Went(Modes, "Back", Menu);

        // From Shop the way is Back, Play, Match, then the card's empty tap; only the first is
        // returned. A scene not yet reached gives an empty list.
        Expect.All(
            string.Join(",", map.Toward(Menu, ["Match"])).Is("Play"),
            string.Join(",", map.Toward(Modes, ["Match"])).Is("Match"),
            string.Join(",", map.Toward(Shop, ["Match"])).Is("Back"),
            map.Toward(Menu, ["Training"]).Count.Is(0));
    }
}
