/*
 * Finds formations by their type in a list that is supplied at creation.
 */
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Utilities;

namespace Floodlight.Game.MatchEngine.Core.Managers;

/// <summary>The catalogue of formations.</summary>
public sealed class FormationManager : Singleton<FormationManager>
{
    public required List<Formation> Formations { get; set; }

    /// <summary>
    /// The first match wins. Null when there is none, which DataManager.LineUp turns into an
    /// exception.
    /// </summary>
    public Formation? GetFormation(FormationTypeEnum formationType) => Formations.Find(formation => formation.FormationType == formationType);
}
