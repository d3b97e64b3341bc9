using System.Numerics;
using Floodlight.Art.Modelling;
using Floodlight.Art.Painting;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using SkiaSharp;

namespace Floodlight.Art.Grounds.Stands;

/// <summary>A bank of seats, as a profile that is swept along bays.</summary>
/// <param name="Front">The foot of the first row.</param>
/// <param name="Rise">Metres from one row up to the next.</param>
sealed record Terrace(Vector2 Front, int Rows, float Rise)
{
    const float RowDepth = 0.85f, SeatWidth = 0.76f, AisleWidth = 1.1f;

    /// <summary>One seat, to be tinted and tiled.</summary>
    public static Texture Seat { get; } = Painter.Paint(32, 32, canvas =>
    {
        canvas.Clear(new SKColor(150, 150, 156));
        canvas.DrawRoundRect(3, 4, 26, 18, 6, 6, Painter.Fill(Color.White));
    }, repeats: true);

    /// <summary>How much light reaches the last row, which a roof may shade.</summary>
    public float BackLight { get; init; } = 0.62f;

    public Vector2 Back => Row(Rows);

    public void Model(MeshBuilder mesh, Bay bay, Color seats, Color steps)
    {
        var aisle = AisleShare(bay);
        var across = MathF.Round(bay.WidthAt(Row(Rows / 2f)) / SeatWidth);
        bay.Part(0, aisle).Strip(mesh, Back, Front, steps.Darker(1 - BackLight), steps, Bay.Plain with { Height = Rows * 2 });
        bay.Part(aisle, 1).Strip(mesh, Back, Front, seats.Darker(1.15f - BackLight), seats.Darker(0.25f), new(0, 0, across, Rows));
    }

    /// <summary>Walls off one side of a bay, up to <paramref name="parapet"/> metres above the seats.</summary>
    public void CloseEnd(MeshBuilder mesh, Bay bay, float across, Color color, float parapet)
    {
        var (front, back) = (bay.At(across, Front) + Vector3.Up * parapet, bay.At(across, Back) + Vector3.Up * parapet);
        mesh.Tint(color).Face(front, back, back.Flat, front.Flat, Bay.Plain).Face(back, front, front.Flat, back.Flat, Bay.Plain);
    }

    /// <summary>Seats the crowd back row first, so that each row blends over the one behind it.</summary>
    public void Fill(MeshBuilder mesh, IReadOnlyList<Bay> bays, Supporters fans, RandomSource dice)
    {
        for (var row = Rows - 1; row >= 0; row--)
        {
            var light = float.Lerp(1.05f, BackLight, MathF.Pow((float)row / Rows, 1.5f));
            foreach (var bay in bays)
            {
                var seating = bay.Part(AisleShare(bay), 1);
                var seats = (int)(seating.WidthAt(Row(row)) / SeatWidth);
                for (var seat = 0; seat < seats; seat++)
                {
                    var across = (seat + dice.Range(0.32f, 0.68f)) / seats;
                    var place = seating.At(across, Row(row) + new Vector2(dice.Range(-0.1f, 0.1f), -0.05f));
                    if (dice.Chance(fans.Turnout)) fans.Seat(mesh, place, light, dice);
                }
            }
        }
    }

    Vector2 Row(float row) => Front + new Vector2(RowDepth, Rise) * row;

    /// <summary>The narrow bays of a corner have no aisle.</summary>
    static float AisleShare(Bay bay) => bay.LeftOut == bay.RightOut ? AisleWidth / bay.WidthAt(default) : 0;
}
