// Takes a finished scene to the window or to a texture.
uniform sampler2D image;
uniform vec4 uvTransform;

in vec2 vUv;
out vec4 pixel;

const vec3 Brightness = vec3(0.25, 0.62, 0.13);

void main()
{
    vec2 uv = vUv * uvTransform.xy + uvTransform.zw;
#ifdef SMOOTH_EDGES
    // Finds the direction of an edge from the four corners of the pixel, and blurs along it only: the further, the straighter it runs.
    vec2 texel = 1.0 / vec2(textureSize(image, 0));
    float a = dot(textureLod(image, uv + texel * vec2(-0.5, -0.5), 0.0).rgb, Brightness);
    float b = dot(textureLod(image, uv + texel * vec2(0.5, -0.5), 0.0).rgb, Brightness);
    float c = dot(textureLod(image, uv + texel * vec2(-0.5, 0.5), 0.0).rgb, Brightness);
    float d = dot(textureLod(image, uv + texel * vec2(0.5, 0.5), 0.0).rgb, Brightness);
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    float strength = length(along);
    along /= strength + 1e-4;
    float straightness = abs(along.x * along.x - along.y * along.y);
    along *= texel * clamp(strength * 14.0 - 0.9, 0.0, 1.0) * (0.55 + 0.3 * straightness);
    pixel = (textureLod(image, uv + along, 0.0) + textureLod(image, uv - along, 0.0)) * 0.5;
#else
    pixel = textureLod(image, uv, 0.0);
#endif
}
