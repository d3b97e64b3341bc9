/*
 * Composes the 640 by 360 illustrations of the game's modes from the scenery, figures and pictures
 * of the neighbouring classes. A typical poster lays a ground, then markings and goal, then ball
 * and players, since whatever is painted later lies in front. Depth is suggested by hand: things
 * further away are smaller and stand higher on the sheet. Every poster goes through Poster, which
 * fixes the size that the coordinates here and in the scenery assume.
 */
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Visuals;
using SkiaSharp;
using static Floodlight.Art.Interface.Drawing;

namespace Floodlight.Art.Interface;

/// <summary>
/// Wide illustrations of the modes, for cards and loading screens. The action keeps to the middle, so they crop well.
/// </summary>
public static class Posters
{
    /// <summary>
    /// Kept above the posters because static initialisers run from top to bottom and the drawing
    /// callbacks read these colours.
    /// </summary>
    static readonly Color Tan = Color.Hex(0xD9A072), Brown = Color.Hex(0x8A5634), Lime = Color.Hex(0xB6F03C);

    /// <summary>An empty stadium at night.</summary>
    public static Sprite Stadium { get; } = Poster(nameof(Stadium), canvas =>
    {
        NightGround(canvas);
        PosterScenery.Markings(canvas, "M320 200V360M0 200H640" + Oval(320, 262, 150, 30));
    });

    public static Sprite Match { get; } = Poster(nameof(Match), canvas =>
    {
        NightGround(canvas);
        PosterScenery.Markings(canvas, "M0 200H640M350 200L470 360" + Oval(392, 256, 150, 26));
        // The further player comes first and is smaller. His shadow falls at 196 + 93 * 0.68 =
        // 259, above the nearer one's at 275.
        Player(canvas, 222, 196, 0.68f, PosterFigure.Running, Theme.Red, Theme.Navy, Tan);
        Player(canvas, 308, 184, 0.98f, PosterFigure.Running, Color.White, Theme.Blue, Brown);
        PosterScenery.Shot(canvas, new(352, 262), new(375, 262), new(402, 250), 15);
    });

    public static Sprite Penalty { get; } = Poster(nameof(Penalty), canvas =>
    {
        NightGround(canvas);
        // The second outline is the area before the goal, wider at its front edge, from 130 to
        // 545, than on the goal line, from 170 to 500.
        PosterScenery.Markings(canvas, "M0 212H640M170 212l-40 22H545l-45-22");
        PosterScenery.Goal(canvas, 335, 212, 0.92f);
        // Drawn directly and not through Player, which would add a shadow on the ground beneath a
        // keeper in mid-air and has no way to ask for gloves.
        canvas.At(352, 178, 0.42f, 0, () => PosterFigure.Diving.Draw(canvas, Lime, Theme.Navy, Tan, gloves: true));
        PosterScenery.Shot(canvas, new(330, 250), new(425, 240), new(422, 150), 10);
        // Last, because the striker stands nearest to the viewer.
        Player(canvas, 256, 222, 0.8f, PosterFigure.Striking, Theme.Red, Color.White, Brown);
    });

    public static Sprite Training { get; } = Poster(nameof(Training), canvas =>
    {
        DayGround(canvas);
        PosterScenery.Goal(canvas, 480, 204, 0.55f);
        // The lower a cone stands on the sheet, the larger its scale, to agree with the floor's
        // perspective.
        foreach (var (x, y, scale) in new[] { (150, 240, 0.8f), (215, 262, 1), (420, 250, 0.9f), (470, 292, 1.3f) })
            PosterScenery.Cone(canvas, x, y, scale);
        Player(canvas, 300, 184, 0.98f, PosterFigure.Running, Color.Hex(0xFF7A1F), Theme.Navy, Tan);
        PosterScenery.Shot(canvas, new(345, 262), new(365, 264), new(388, 260), 15);
    });

    public static Sprite Targets { get; } = Poster(nameof(Targets), canvas =>
    {
        DayGround(canvas);
        PosterScenery.Markings(canvas, "M0 214H640");
        PosterScenery.Goal(canvas, 360, 214, 1.1f);
        // The goal's posts are at 360 ± 132 and its bar at about 122, so both targets hang inside
        // the frame.
        PosterScenery.Target(canvas, 456, 152, 24);
        PosterScenery.Target(canvas, 340, 156, 17);
        PosterScenery.Shot(canvas, new(318, 228), new(400, 225), new(428, 172), 11);
        Player(canvas, 238, 204, 0.88f, PosterFigure.Striking, Theme.Blue, Color.White, Tan);
    });

    public static Sprite Futsal { get; } = Poster(nameof(Futsal), canvas =>
    {
        PosterScenery.Sky(canvas, Color.Hex(0x1A0B3C), Theme.Violet, Color.Hex(0xFF8A5C));
        PosterScenery.Stadium(canvas);
        // Painted after the stadium, unlike on the night ground, so the floor covers the part of
        // the light beams below the horizon.
        PosterScenery.Floor(canvas, Color.Hex(0x2C8BE0), Color.Hex(0x143E9A));
        // The same curve is filled here and stroked in the markings below, so the two must change
        // together.
        canvas.Fill("M210 212c-50 50 350 50 300 0Z", Color.Hex(0xFF8A3C));
        PosterScenery.Markings(canvas, "M0 212H640M210 212c-50 50 350 50 300 0");
        PosterScenery.Goal(canvas, 360, 212, 0.8f);
        PosterScenery.Shot(canvas, new(318, 228), new(410, 230), new(425, 166), 11);
        Player(canvas, 238, 204, 0.88f, PosterFigure.Striking, Theme.Gold, Theme.Navy, Brown);
    });

    public static Sprite Career { get; } = Poster(nameof(Career), canvas =>
    {
        NightGround(canvas);
        canvas.Light(320, 170, 190, Theme.Gold.WithAlpha(0.8f));
        canvas.Blur(Oval(320, 268, 70, 8), Color.Black.WithAlpha(0.5f), 5);
        // The cup's square of 96 becomes 211 wide, which centres it on 320. Its base ends at 68 +
        // 91 * 2.2 = 268, the height of the shadow just drawn.
        canvas.At(214, 68, 2.2f, 0, () => Pictures.DrawTrophy(canvas));
        PosterScenery.Confetti(canvas);
    });

    /// <summary>Navy with slanting light: for a screen with no live scene behind it.</summary>
    public static Sprite Backdrop { get; } = Poster(nameof(Backdrop), canvas =>
    {
        canvas.Fill(Block(0, 0, 640, 360), Theme.Panel, Theme.Navy, Theme.Night);
        canvas.Light(470, 0, 380, Theme.Blue.WithAlpha(0.55f));
        // Each beam shifts 70 to the left over the full height, so all of them lean at the same
        // angle whatever their width.
        foreach (var (x, width) in new[] { (120, 70), (205, 14), (450, 110), (575, 26), (615, 8) })
            canvas.Fill(Polygon(new(x, 0), new(x + width, 0), new(x + width - 70, 360), new(x - 70, 360)),
                Theme.Sky.WithAlpha(0.07f), Theme.Sky.WithAlpha(0));
    });

    static Sprite Poster(string name, Action<SKCanvas> draw) => Of(name, 640, 360, draw);

    /// <summary>
    /// The stadium follows the floor so that its light beams, which reach below the horizon, fall
    /// across the grass.
    /// </summary>
    static void NightGround(SKCanvas canvas)
    {
        PosterScenery.Sky(canvas, Theme.Night, Theme.Raised, Theme.Blue);
        PosterScenery.Floor(canvas, Color.Hex(0x36A847), Color.Hex(0x0F5F2E));
        PosterScenery.Stadium(canvas);
    }

    /// <summary>
    /// The floor has to follow the park, as it hides the trees' lower edges.
    /// </summary>
    static void DayGround(SKCanvas canvas)
    {
        PosterScenery.Sky(canvas, Color.Hex(0x2F8CF0), Color.Hex(0xBFE8FF));
        PosterScenery.Park(canvas);
        PosterScenery.Floor(canvas, Color.Hex(0x62C24A), Color.Hex(0x1E8236));
    }

    /// <summary>
    /// The position is that of the hips, not the feet. The shadow lies 93 below them in the
    /// figure's own units, so it scales with him: at 222 and a scale of 0.8 it falls at about 296.
    /// It suits poses with a foot near that level.
    /// </summary>
    static void Player(SKCanvas canvas, float x, float y, float scale, PosterFigure pose, Color shirt, Color shorts, Color skin) =>
        canvas.At(x, y, scale, 0, () =>
        {
            canvas.Blur(Oval(6, 93, 52, 6), Color.Black.WithAlpha(0.4f), 3);
            pose.Draw(canvas, shirt, shorts, skin);
        });
}
