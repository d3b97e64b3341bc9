/*
 * Dresses two models by swapping the material on their kit and skin renderers and by showing one
 * hair object out of a set. The country methods in the other half of the class end in DressPlayer
 * or DressAI, which look up a Looks in the arrays and call the Change methods.
 */
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.MatchEngine.Flow.Intro;

/// <summary>Gives a player model and an opponent model a country's kit, hair and skin.</summary>
public sealed partial class MyCharacterSystem : Component
{
    public static MyCharacterSystem? instance;

    public required Renderer playerKitmesh, AIKitmesh;
    public required Renderer PlayerSkinmesh, AISkinmesh;
    public required SceneObject[] PlayerHairmesh, AIHairmesh;
    public required Material[] CharacterKitsmats, CharacterSkinmats;

    /// <summary>
    /// Searches the scene on first use and keeps what it finds; while nothing is found, the next
    /// call searches again.
    /// </summary>
    public static MyCharacterSystem Instance => (instance ??= Scene.Find<MyCharacterSystem>())!;

    public void ChangePlayerKit(Material material) => playerKitmesh.Material = material;

    public void ChangeAIKit(Material material) => AIKitmesh.Material = material;

    public void ChangePlayerSkin(Material material) => PlayerSkinmesh.Material = material;

    public void ChangeAISkin(Material material) => AISkinmesh.Material = material;

    public void ChangePlayerHair(SceneObject hair) => ShowOnly(hair, PlayerHairmesh);

    public void ChangeAIHair(SceneObject hair) => ShowOnly(hair, AIHairmesh);

    /// <summary>
    /// Hides the whole set before showing the choice, so it also works when that hair is already
    /// on.
    /// </summary>
    static void ShowOnly(SceneObject hair, SceneObject[] all)
    {
        foreach (var other in all) other.Active = false;
        hair.Active = true;
    }

    void DressPlayer(Looks looks)
    {
        ChangePlayerKit(CharacterKitsmats[looks.Kit]);
        ChangePlayerHair(PlayerHairmesh[looks.Hair]);
        ChangePlayerSkin(CharacterSkinmats[looks.Skin]);
    }

    void DressAI(Looks looks)
    {
        ChangeAIKit(CharacterKitsmats[looks.Kit]);
        ChangeAIHair(AIHairmesh[looks.Hair]);
        ChangeAISkin(CharacterSkinmats[looks.Skin]);
    }

    readonly record struct Looks(int Kit, int Hair, int Skin);
}
