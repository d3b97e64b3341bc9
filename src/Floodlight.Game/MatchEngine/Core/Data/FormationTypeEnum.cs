namespace Floodlight.Game.MatchEngine.Core.Data;

/// <summary>The formations that a team can play.</summary>
public enum FormationTypeEnum { FourFourTwo, FourTwoThreeOne, FourThreeThree, FourOneTwoOneTwo }
