/*
 * Dresses the two captains of the intro through one MyCharacterSystem. Build wires that component
 * to the kit, skin and hair meshes of two figures and to the lists of materials they can wear.
 * SettersOf then turns a team's short name into a pair of methods bound to that component, one for
 * each captain. Nothing changes until the caller invokes one of the pair, so the caller decides
 * which captain a team dresses.
 */
using Floodlight.Art.Figures;
using Floodlight.Game.MatchEngine.Flow.Intro;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.MatchEngine.Intro;

/// <summary>Gives the intro's two captains the looks of their countries.</summary>
static class IntroCaptains
{
    /// <summary>
    /// The material arrays keep the order of Kits.Standard and Face.All, so reordering those lists
    /// changes which material sits at a given index. AddHairStyles is called on both figures here,
    /// so a second Build with the same figures would call it on them again.
    /// </summary>
    public static MyCharacterSystem Build(SceneObject owner, Figure player, Figure opponent) => owner.Add(new MyCharacterSystem
    {
        playerKitmesh = player.KitMesh,
        PlayerSkinmesh = player.SkinMesh,
        PlayerHairmesh = player.AddHairStyles(),
        AIKitmesh = opponent.KitMesh,
        AISkinmesh = opponent.SkinMesh,
        AIHairmesh = opponent.AddHairStyles(),
        CharacterKitsmats = [.. Kits.Standard.Select(kit => kit.Material())],
        CharacterSkinmats = [.. Face.All.Select(face => face.Material())],
    });

    /// <summary>By the team's short name. An unknown team's captain stays as he is.</summary>
    public static (Action AsPlayer, Action AsOpponent)? SettersOf(this MyCharacterSystem looks, string team) => team switch
    {
        "BRA" => (looks.BrazilPlayerActive, looks.BrazilAIActive),
        "FRA" => (looks.FrancePlayerActive, looks.FranceAIActive),
        "ARG" => (looks.ArgentinaPlayerActive, looks.ArgentinaAIActive),
        "ENG" => (looks.EnglandPlayerActive, looks.EnglandAIActive),
        "ESP" => (looks.SpainPlayerActive, looks.SpainAIActive),
        "GER" => (looks.GermanyPlayerActive, looks.GermanyAIActive),
        "NED" => (looks.NetherlandsPlayerActive, looks.NetherlandsAIActive),
        "SEN" => (looks.SenegalPlayerActive, looks.SenegalAIActive),
        "POR" => (looks.PortugalPlayerActive, looks.PortugalAIActive),
        "USA" => (looks.USAPlayerActive, looks.USAAIActive),
        "URU" => (looks.UruguayPlayerActive, looks.UruguayAIActive),
        "AUS" => (looks.AustraliaPlayerActive, looks.AustraliaAIActive),
        "POL" => (looks.PolandPlayerActive, looks.PolandAIActive),
        "MAR" => (looks.MoroccoPlayerActive, looks.MoroccoAIActive),
        "CRO" => (looks.CroatiaPlayerActive, looks.CroatiaAIActive),
        "JPN" => (looks.JapanPlayerActive, looks.JapanAIActive),
        "SUI" => (looks.SwitzerlandPlayerActive, looks.SwitzerlandAIActive),
        "GHA" => (looks.GhanaPlayerActive, looks.GhanaAIActive),
        "QAT" => (looks.QatarPlayerActive, looks.QatarAIActive),
        "KSA" => (looks.SaudiPlayerActive, looks.SaudiAIActive),
        "ITA" => (looks.ItalyPlayerActive, looks.ItalyAIActive),
        "PAK" => (looks.PakistanPlayerActive, looks.PakistanAIActive),
        "IND" => (looks.IndiaPlayerActive, looks.IndiaAIActive),
        _ => null,
    };
}
