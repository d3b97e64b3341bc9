/*
 * Gathers the camera, lights, air and shadow map into one block of shader values. The constructor
 * squares colours to make them roughly linear and packs a scalar into the fourth component of most
 * vectors. The sequential layout of matrices and four-component vectors needs no padding, so the
 * fields must keep the block's order.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Timing;

namespace Floodlight.Desktop.Rendering;

/// <summary>The View block of View.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
struct ViewUniforms
{
    public Matrix4x4 ViewProjection, WorldToShadow;
    public Vector4 EyeAndTime, ToKeyAndShadowTexel, KeyColorAndFogStart, ToFillAndFogRate, FillColorAndFogLimit;
    public Vector4 SkyLightAndShadowStrength, GroundLightAndPixelAngle, FogColor, ShadeOnGround, Grade;

    /// <summary>Seconds after which the shaders' clock starts again, before it loses precision.</summary>
    const float ClockPeriod = 3000;

    const float ThickestFog = 0.94f;

    public ViewUniforms(in ViewPoint view, Lighting lighting, ShadowPass shadows)
    {
        var (key, fill, air) = lighting;
        var (keyColor, fillColor, sky) = (Shine(key), Shine(fill), Linear(air.SkyLight));
        var toFill = -fill?.Object.Forward ?? Vector3.Up;
        // The small addition keeps the division for ShadeOnGround from being 0 / 0 when there is
        // no light.
        var indirect = sky + fillColor * MathF.Max(toFill.Y, 0) + new Vector3(0.001f);

        ViewProjection = view.ViewProjection;
        WorldToShadow = shadows.WorldToMap;
        EyeAndTime = new(view.Eye, Time.Now % ClockPeriod);
        ToKeyAndShadowTexel = new(lighting.ToKey, shadows.TexelSize);
        KeyColorAndFogStart = new(keyColor, air.FogStart);
        // The floor avoids dividing by zero when fog starts and ends at the same distance.
        ToFillAndFogRate = new(toFill, 1 / MathF.Max(air.FogEnd - air.FogStart, 0.01f));
        FillColorAndFogLimit = new(fillColor, air.Fog ? ThickestFog : 0);
        SkyLightAndShadowStrength = new(sky, key?.ShadowStrength ?? 0);
        GroundLightAndPixelAngle = new(Linear(air.GroundLight), 2 * view.Spread.Y / view.Camera.PixelArea.Height);
        FogColor = air.FogColor.ToVector();
        // The share of ground light left where the key light is blocked. With 0.25 indirect and
        // 0.75 from the key it is 0.25, and the root, which undoes the squaring of colours, gives
        // 0.5.
        ShadeOnGround = new(Vector3.SquareRoot(indirect / (indirect + keyColor * MathF.Max(lighting.ToKey.Y, 0))), 0);
    }

    static Vector3 Shine(Light? light) => light == null ? Vector3.Zero : Linear(light.Color) * light.Intensity;

    static Vector3 Linear(Color color) => (color * color).ToVector().AsVector3();
}
