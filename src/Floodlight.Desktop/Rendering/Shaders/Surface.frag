uniform sampler2D image;
uniform sampler2D overlay;
uniform vec4 overlayTransform;
uniform vec4 pattern;
uniform vec4 finish;    // emission, gloss
uniform float coverage; // 0 for light that is only added

in vec2 vUv;
in vec4 vColor;
in vec3 vNormal;
in vec3 vToEye;
in vec3 vShadow;
in vec4 vHaze;
in float vFog;
in vec2 vExtra;

out vec4 pixel;

// A little light from the camera keeps the shaded side of a figure readable.
const float FromViewer = 0.2;

// How much of a pixel a line covers. A line thinner than a pixel fades instead of breaking up.
vec2 line(vec2 offset, vec2 halfWidth, vec2 pixelSize)
{
    vec2 drawn = max(halfWidth, pixelSize * 0.55);
    return clamp((drawn - abs(offset)) / pixelSize + 0.5, 0.0, 1.0) * halfWidth / drawn;
}

void main()
{
#ifndef DEPTH_ONLY
    // Premultiplied from here on.
    vec4 surface = vec4(vColor.rgb, 1.0);
#ifdef TEXTURED
    surface *= texture(image, vUv);
#endif
#ifdef OVERLAID
    vec2 within = vExtra * overlayTransform.xy + overlayTransform.zw;
    vec4 over = texture(overlay, within) * step(max(abs(within.x - 0.5), abs(within.y - 0.5)), 0.5);
    surface = surface * (1.0 - over.a) + over;
#endif
#ifdef CUT_OUT
    if (surface.a < 0.5) discard;
    surface /= surface.a;
#endif
#ifdef GROUND
    vec2 mown = clamp((abs(fract(vExtra) - 0.5) - 0.25) / (fwidth(vExtra) + 0.006), -1.0, 1.0);
    surface.rgb *= 1.0 + dot(mown, pattern.zw);
#endif
#ifdef MARKING
    float painted = line(vExtra.xx, vExtra.yy, vec2(fwidth(vExtra.x) + 1e-5)).x;
    surface *= mix(painted, sqrt(painted), 0.6);
#endif
#ifdef NET
    vec2 cell = fwidth(vExtra) + 1e-5;
    vec2 cords = line(fract(vExtra + 0.5) - 0.5, vec2(pattern.x * 0.5), cell);
    cords = mix(cords, vec2(pattern.x), clamp(cell * 4.0 - 1.0, 0.0, 1.0));
    surface *= cords.x + cords.y - cords.x * cords.y;
#endif

#ifdef VERTEX_LIT
    surface.rgb = surface.rgb * (1.0 - vHaze.a) + vHaze.rgb * surface.a;
#else
#ifndef UNLIT
    vec3 n = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 view = normalize(vToEye);
#ifdef SHADOWED
    float lit = sunlightAt(vShadow);
#else
    float lit = 1.0;
#endif
    float gloss = finish.a;
    float edge = 1.0 - max(dot(n, view), 0.0);
    float glint = pow(max(dot(n, normalize(view + toKey)), 0.0), 10.0 + 70.0 * gloss);
    vec3 albedo = toLinear(surface.rgb / max(surface.a, 0.004));
    float reading = FromViewer * (1.0 - edge) * (1.0 - lit * max(dot(n, toKey), 0.0));
    vec3 light = albedo * (indirectLight(n) + directLight(n) * lit + reading) + toLinear(finish.rgb)
        + keyColor * glint * gloss * lit * 0.6
        + (albedo * 0.5 + 0.04 + gloss * 0.12) * skyLight * edge * edge * edge * (1.2 + n.y);
    surface.rgb = toDisplay(light) * surface.a;
#endif
    surface.rgb = mix(surface.rgb, fogColor * surface.a * coverage, clamp(vFog, 0.0, fogLimit));
#endif
    pixel = vec4(graded(surface.rgb), surface.a) * vec4(vec3(vColor.a), vColor.a * coverage);
#endif
}
