/*
 * Photographs figures of many appearances onto contact sheets of bodies, faces, hair, kits and
 * portraits. Shoot opens a new scene for each picture, turns one figure in it and aims a narrow
 * camera at the eyes or the waist; the portraits come from Portraits instead. Each sheet is saved
 * when its using ends, before the next one begins.
 */
using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Art.Motions;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Rehearsal.Gallery;

/// <summary>Figures from all round, and every face, hair style, kit and portrait.</summary>
sealed class FigureExhibit : IExhibit
{
    /// <summary>
    /// Heights on a figure of scale 1; Shoot multiplies them by the figure's own scale.
    /// </summary>
    static readonly Vector3 Eyes = new(0, 1.66f, 0), Waist = new(0, 0.93f, 0);

    public void Show(Studio studio)
    {
        Appearance[] people = [Appearance.Player(0, Kits.Home, 10), Appearance.Keeper(3), Appearance.Woman(12, Kits.Standard[4], 7),
            Appearance.Referee];
        using (var sheet = studio.Sheet("figures", columns: 6))
            foreach (var look in people)
                foreach (var yaw in (int[])[0, 70, 180])
                    sheet.Add($"{yaw}°", Shoot(studio, look, yaw, Waist, 2, 320, 560));

        // The yaw cycles through 0, 25 and 50 degrees, and the kit through the first seven.
        using (var sheet = studio.Sheet("faces", columns: 5))
            foreach (var seed in Enumerable.Range(0, Face.All.Count))
                sheet.Add($"face {seed}", Shoot(studio, Appearance.Player(seed, Kits.Standard[seed % 7]), seed % 3 * 25, Eyes,
                    0.44f, 360, 360));

        using (var sheet = studio.Sheet("hair", columns: 8))
            foreach (var style in Enum.GetValues<HairStyle>())
                foreach (var yaw in (int[])[25, 125])
                    sheet.Add($"{style}", Shoot(studio, Wearer(style), yaw, Eyes, 0.5f, 236, 236));

        using (var sheet = studio.Sheet("kits", columns: 12))
        {
            // A yaw of 180 shows the back, with the numbers 3, 5, 7 and so on.
            foreach (var (index, kit) in Kits.Standard.Concat(Kits.Keepers).Index())
                sheet.Add($"kit {index}", Shoot(studio, Appearance.Player(index, kit, index * 2 + 3), 180, Waist, 2, 150, 260));
            foreach (var (index, country) in Kits.Countries.Index())
                sheet.Add(country, Shoot(studio, Appearance.Player(index, Kits.Of(country)), 15, Waist, 2, 150, 260));
        }

        using (var sheet = studio.Sheet("portraits", columns: 7))
        {
            // Runs from 15 to 32: the seeds below 30 are players, and 30, 31 and 32 become women
            // with seeds 120, 124 and 128.
            foreach (var seed in Enumerable.Range(15, 18))
                sheet.Add($"{seed}", Portraits.Of(seed < 30
                    ? Appearance.Player(seed, Kits.Standard[seed % 7]) : Appearance.Woman(seed * 4, Kits.Standard[seed % 7])));
            foreach (var motion in (Motion[])[Idles.HandsOnHips, Kicks.Shot, Keeping.Hold])
                sheet.Add(motion.Name, Portraits.FullLength(people[0], motion, height: 256));
        }
    }

    /// <summary>
    /// The order of HairStyle matters: Ponytail and all after it go to Woman. The style's value
    /// also seeds the rest of the look, except for Afro, which takes seed 5; Hair is then
    /// overwritten, so the seed does not decide it.
    /// </summary>
    static Appearance Wearer(HairStyle style) =>
        (style >= HairStyle.Ponytail ? Appearance.Woman((int)style, Kits.Away) : Appearance.Player(style == HairStyle.Afro
            ? 5 : (int)style, Kits.Away)) with
        { Hair = style };

    /// <param name="tall">The metres from the top of the picture to its bottom.</param>
    static Texture Shoot(Studio studio, Appearance look, float yaw, Vector3 focus, float tall, int width, int height)
    {
        const float FieldOfView = 14;
        var figure = studio.OpenLit(() => new Figure(null, look));
        // At yaw 0 the figure is turned by 180 degrees to face the camera, which stands on the -z
        // side.
        figure.Object.EulerAngles = new(0, 180 - yaw, 0);
        focus *= figure.Object.Scale;
        // For a narrow angle, the height seen is about distance times angle in radians. With 14
        // degrees, or 0.244, a tall of 2 puts the camera about 8.2 m away and 0.5 m above the
        // focus.
        studio.Aim(focus + new Vector3(0, 0.06f, -1) * tall / (FieldOfView * Scalar.ToRadians), focus, FieldOfView);
        return studio.Photograph(width, height);
    }
}
