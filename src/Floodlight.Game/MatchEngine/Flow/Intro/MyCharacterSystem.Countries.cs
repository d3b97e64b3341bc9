/*
 * Holds a fixed set of looks for 23 countries and offers two parameterless methods for each, one
 * that dresses the player model and one that dresses the opponent. A method passes its country's
 * Looks to DressPlayer or DressAI in the other half of the class, which use the three numbers as
 * array indexes. The methods take no arguments, so a control can call one directly. Adding a
 * country takes a Looks field and both methods.
 */
namespace Floodlight.Game.MatchEngine.Flow.Intro;

// One setter a country for each model, for controls to bind.
public sealed partial class MyCharacterSystem
{
    /// <summary>
    /// The numbers are zero-based positions in the material and hair arrays, so reordering those
    /// arrays changes how the countries look. In this order of countries, each Kit equals the first
    /// entry of the KitTable row at the same position, such as 2 for row 0 and 0 for row 1. No code
    /// ties the two together, so a change to one has to be repeated in the other.
    /// </summary>
    static readonly Looks Brazil = new(Kit: 2, Hair: 5, Skin: 0);
    static readonly Looks France = new(Kit: 0, Hair: 2, Skin: 10);
    static readonly Looks Argentina = new(Kit: 4, Hair: 6, Skin: 6);
    static readonly Looks England = new(Kit: 3, Hair: 0, Skin: 8);
    static readonly Looks Spain = new(Kit: 1, Hair: 9, Skin: 10);
    static readonly Looks Germany = new(Kit: 1, Hair: 8, Skin: 8);
    static readonly Looks Netherlands = new(Kit: 2, Hair: 7, Skin: 7);
    static readonly Looks Senegal = new(Kit: 3, Hair: 10, Skin: 3);
    static readonly Looks Portugal = new(Kit: 5, Hair: 5, Skin: 10);
    static readonly Looks USA = new(Kit: 3, Hair: 4, Skin: 0);
    static readonly Looks Uruguay = new(Kit: 3, Hair: 2, Skin: 2);
    static readonly Looks Australia = new(Kit: 2, Hair: 9, Skin: 8);
    static readonly Looks Poland = new(Kit: 3, Hair: 2, Skin: 10);
    static readonly Looks Morocco = new(Kit: 3, Hair: 5, Skin: 11);
    static readonly Looks Croatia = new(Kit: 5, Hair: 11, Skin: 4);
    static readonly Looks Japan = new(Kit: 0, Hair: 10, Skin: 10);
    static readonly Looks Switzerland = new(Kit: 3, Hair: 9, Skin: 8);
    /// <summary>
    /// Uses the highest hair and skin numbers of the set, so both hair arrays need at least 14
    /// entries and the skin materials at least 15.
    /// </summary>
    static readonly Looks Ghana = new(Kit: 1, Hair: 13, Skin: 14);
    static readonly Looks Qatar = new(Kit: 1, Hair: 10, Skin: 7);
    /// <summary>
    /// Kit 6 is the highest in use, so the kit materials need at least 7 entries.
    /// </summary>
    static readonly Looks Saudi = new(Kit: 6, Hair: 9, Skin: 7);
    /// <summary>
    /// Has the same three numbers as Poland, so the two compare equal as records and look alike on
    /// a model.
    /// </summary>
    static readonly Looks Italy = new(Kit: 3, Hair: 2, Skin: 10);
    static readonly Looks Pakistan = new(Kit: 6, Hair: 0, Skin: 7);
    static readonly Looks India = new(Kit: 3, Hair: 6, Skin: 7);

    /// <summary>
    /// Brazil, for example, puts on CharacterKitsmats[2] and CharacterSkinmats[0] and shows
    /// PlayerHairmesh[5].
    /// </summary>
    public void BrazilPlayerActive() => DressPlayer(Brazil);
    public void FrancePlayerActive() => DressPlayer(France);
    public void ArgentinaPlayerActive() => DressPlayer(Argentina);
    public void EnglandPlayerActive() => DressPlayer(England);
    public void SpainPlayerActive() => DressPlayer(Spain);
    public void GermanyPlayerActive() => DressPlayer(Germany);
    public void NetherlandsPlayerActive() => DressPlayer(Netherlands);
    public void SenegalPlayerActive() => DressPlayer(Senegal);
    public void PortugalPlayerActive() => DressPlayer(Portugal);
    public void USAPlayerActive() => DressPlayer(USA);
    public void UruguayPlayerActive() => DressPlayer(Uruguay);
    public void AustraliaPlayerActive() => DressPlayer(Australia);
    public void PolandPlayerActive() => DressPlayer(Poland);
    public void MoroccoPlayerActive() => DressPlayer(Morocco);
    public void CroatiaPlayerActive() => DressPlayer(Croatia);
    public void JapanPlayerActive() => DressPlayer(Japan);
    public void SwitzerlandPlayerActive() => DressPlayer(Switzerland);
    public void GhanaPlayerActive() => DressPlayer(Ghana);
    public void QatarPlayerActive() => DressPlayer(Qatar);
    public void SaudiPlayerActive() => DressPlayer(Saudi);
    public void ItalyPlayerActive() => DressPlayer(Italy);
    public void PakistanPlayerActive() => DressPlayer(Pakistan);
    public void IndiaPlayerActive() => DressPlayer(India);

    /// <summary>
    /// These share the looks and the kit and skin materials with the player's methods, but the hair
    /// number picks from AIHairmesh, so both hair arrays must keep the same order.
    /// </summary>
    public void BrazilAIActive() => DressAI(Brazil);
    public void FranceAIActive() => DressAI(France);
    public void ArgentinaAIActive() => DressAI(Argentina);
    public void EnglandAIActive() => DressAI(England);
    public void SpainAIActive() => DressAI(Spain);
    public void GermanyAIActive() => DressAI(Germany);
    public void NetherlandsAIActive() => DressAI(Netherlands);
    public void SenegalAIActive() => DressAI(Senegal);
    public void PortugalAIActive() => DressAI(Portugal);
    public void USAAIActive() => DressAI(USA);
    public void UruguayAIActive() => DressAI(Uruguay);
    public void AustraliaAIActive() => DressAI(Australia);
    public void PolandAIActive() => DressAI(Poland);
    public void MoroccoAIActive() => DressAI(Morocco);
    public void CroatiaAIActive() => DressAI(Croatia);
    public void JapanAIActive() => DressAI(Japan);
    public void SwitzerlandAIActive() => DressAI(Switzerland);
    public void GhanaAIActive() => DressAI(Ghana);
    public void QatarAIActive() => DressAI(Qatar);
    public void SaudiAIActive() => DressAI(Saudi);
    public void ItalyAIActive() => DressAI(Italy);
    public void PakistanAIActive() => DressAI(Pakistan);
    public void IndiaAIActive() => DressAI(India);
}
