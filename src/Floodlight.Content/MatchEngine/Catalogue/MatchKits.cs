using Floodlight.Art.Figures;
using Floodlight.Art.Motions;
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Platform.Graphics;

namespace Floodlight.Content.MatchEngine.Catalogue;

/// <summary>The seven strips that all teams choose from, each with a keeper's that stands out beside it.</summary>
public static class MatchKits
{
    static readonly (string Name, int Keeper)[] Designs = [("Blue", 0), ("Red", 2), ("Yellow", 3), ("White", 1), ("Sky", 1), ("Wine", 0), ("Green", 3)];

    public static IReadOnlyList<KitDto> All { get; } =
    [
        .. Kits.Standard.Zip(Designs, (kit, design) => new KitDto
        {
            Name = design.Name,
            Color = kit.Shirt,
            ImgIcon = Portraits.FullLength(Appearance.Player(4, kit, 10), Idles.HandsOnHips),
            InFieldPlayerKit = kit.Texture,
            GoalKeeperKit = Kits.Keepers[design.Keeper].Texture,
        }),
    ];

    /// <summary>The strip that a texture was painted from.</summary>
    public static TeamKit StripOf(Texture? texture) => Kits.Standard.Concat(Kits.Keepers).FirstOrDefault(kit => kit.Texture == texture) ?? Kits.Home;
}
