// What every surface shares within one camera's picture. Mirrors ViewUniforms. Light colours are linear.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec3 eye;           float time;
    vec3 toKey;         float shadowTexel;
    vec3 keyColor;      float fogStart;
    vec3 toFill;        float fogRate;
    vec3 fillColor;     float fogLimit;
    vec3 skyLight;      float shadowStrength;
    vec3 groundLight;   float pixelAngle;
    vec3 fogColor;
    vec3 shadeOnGround;
    vec4 grade; // the size of a pixel, vignette, contrast
};

// Colours are stored with a gamma of about 2. Highlights roll off instead of clipping.
vec3 toLinear(vec3 color) { return color * color; }

vec3 toDisplay(vec3 light)
{
    vec3 over = max(light - 0.7, 0.0);
    return sqrt(light - over + 0.3 * over / (over + 0.3));
}

vec3 indirectLight(vec3 normal)
{
    return mix(groundLight, skyLight, normal.y * 0.5 + 0.5) + fillColor * max(dot(normal, toFill), 0.0);
}

vec3 directLight(vec3 normal) { return keyColor * max(dot(normal, toKey), 0.0); }
