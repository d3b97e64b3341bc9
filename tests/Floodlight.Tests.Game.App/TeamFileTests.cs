/*
 * Loads team files by name, first every listed team and then damaged text registered under the
 * name 'Bad'. The log list inherited from the base class is part of each result: good files must
 * leave it empty, a bad one must add exactly one message.
 */
using Floodlight.Game.App.Teams;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Storage;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.App;

public sealed class TeamFileTests : ShellTest
{
    [Fact]
    public void EveryTeamHasAKitAndTenNumberedPlayers()
    {
        // ToList forces every load here; left lazy, the check for an empty log would pass before
        // anything was read.
        var teams = TeamFile.Names.Select(TeamFile.Load).ToList();

        Assert.Empty(Logged);
        Assert.All(teams, team => Expect.All(team!.Colors.Count.Is(3), team.Players.Count.Is(10)));
        Assert.All(teams.SelectMany(team => team!.Players), player => Assert.NotNull(Resources.Load<Texture>(player.NumberTexture)));
    }

    /// <summary>
    /// Null text registers no resource at all. A bad number still yields a colour: 127.5 of 255
    /// gives a blue of 0.5, while the red '1,5' becomes 0.
    /// </summary>
    [Theory]
    [InlineData(null, "no XML found for team 'Bad'", null)]
    [InlineData("<?xml version='1.0'?>", "XML has no root element", null)]
    [InlineData("<!DOCTYPE t [<!ENTITY e 'x'>]><t><colors/></t>", "XML has no root element", null)]
    [InlineData("<t><players/></t>", "<colors> node missing in XML", null)]
    [InlineData("<t><colors><c red='1,5' green='255' blue='127.5'/></colors></t>", "bad red value '1,5' in XML, defaulting to 0",
        0.5f)]
    [InlineData("<t><colors><c red='0' green='255'/></colors></t>", "bad blue value '' in XML, defaulting to 0", 0f)]
    public void ABadFileIsLoggedAndABadNumberCountsAsZero(string? xml, string message, float? blue)
    {
        if (xml != null) Stage.World.Resources.Add("Teams/Bad", () => xml);

        var team = TeamFile.Load("Bad");

        Assert.Equal(["SelectTeamManager: " + message], Logged);
        Assert.Equal(blue is { } share ? new Color(0, 1, share) : null, team?.Colors[0]);
    }
}
