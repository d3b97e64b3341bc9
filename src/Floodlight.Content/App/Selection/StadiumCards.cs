/*
 * Draws the little stadium pictures for the cards of the stadium picker. Draw turns five colours
 * and a skyline path into a sprite of 228 by 168, the size of the card's picture, and Of hands out
 * the finished sprites by zero-based index.
 */
using Floodlight.Art.Interface;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;
using static Floodlight.Art.Interface.Drawing;

namespace Floodlight.Content.App.Selection;

/// <summary>A small picture of each stadium from above its halfway line, in its own colours and with its landmark.</summary>
static class StadiumCards
{
    /// <summary>
    /// The order must match Stadiums.Names, as the picker asks for a card by the index of the name.
    /// In the first skyline, i * 37 % 29 scatters the tops of the blocks: 14 for i = 0, 22 for i =
    /// 1, 17 for i = 4.
    /// </summary>
    static readonly Sprite[] All =
    [
        Draw(0x4FA4EC, 0xCFE8FA, seats: 0xD42A34, roof: 0xEEF1F5, 0xB8C4D4, Repeat(9, i => Block(i * 27, 14 + i * 37 % 29, 20, 60))),
        Draw(0x1E4FB0, 0x9CD0FA, seats: 0x1F5FD6, roof: 0xC4D0E4, 0xFFFFFF, "M14 70Q114 -52 214 70h-6Q114 -42 20 70Z"),
        Draw(0x7C8CA4, 0xE4DCCC, seats: 0x8E1F40, roof: 0x5C6672, 0x8E4A38,
            Repeat(5, i => Block(18 + i * 46, 12 + i % 2 * 14, 7, 60) + Block(i * 46, 42, 40, 30))),
        Draw(0xE8704A, 0xFFDC8C, seats: 0xFFC81E, roof: 0xEAD8B4, 0x2E6A3C,
            Repeat(6, i => Block(17 + i * 38, 26, 3, 44) + Star(18 + i * 38, 26, 14, 7, 0.3f))),
        Draw(0x2A1A64, 0x2EE0C8, seats: 0x7A3CD8, roof: 0xEEF1F5, 0x2E4A5C, "M0 70L36 20 66 50 112 8 156 52 192 22 228 70Z"),
    ];

    public static Sprite Of(int index) => All[index];

    static Sprite Draw(
        int sky, int horizon, int seats, int roof, int landmark, string skyline) => Drawing.Of("Stadium", 228, 168, canvas =>
    {
        // Shapes are painted from back to front: sky, skyline, roof, seats, pitch, lines. The
        // ovals hide the foot of the skyline, which ends at 70 or lower.
        canvas.Fill(Block(0, 0, 228, 80), Color.Hex(sky), Color.Hex(horizon));
        canvas.Fill(skyline, Color.Hex(landmark));
        canvas.Fill(Oval(114, 118, 190, 70), Color.Hex(roof));
        canvas.Fill(Oval(114, 120, 178, 64), Color.Hex(seats).Darker(0.45f), Color.Hex(seats).Lighter(0.3f));
        canvas.Stroke(Oval(114, 124, 160, 52), Color.Hex(roof), 1.5f);
        canvas.Fill(Oval(114, 130, 140, 42), Color.Hex(0x62B446), Color.Hex(0x2E7A34));
        canvas.Stroke("M40 98H188L222 150H6ZM114 98v52" + Oval(114, 120, 22, 8), Color.White.WithAlpha(0.8f), 1.2f);
    });
}
