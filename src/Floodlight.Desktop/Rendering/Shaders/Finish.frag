// Takes a finished scene to the window or to a texture.
uniform sampler2D image;
uniform vec4 uvTransform;
uniform vec4 grade; // vignette, saturation, contrast

in vec2 vUv;
out vec4 pixel;

const vec3 Brightness = vec3(0.35, 0.5, 0.15);

void main()
{
#ifdef BARE
    pixel = vec4(vUv, 0.5, 1.0);
#else
    vec2 uv = vUv * uvTransform.xy + uvTransform.zw;
#ifdef SMOOTH_EDGES
    // Finds the direction of an edge from the four corners of the pixel, and blurs along it only.
    vec2 texel = 1.0 / vec2(textureSize(image, 0));
    float a = dot(textureLod(image, uv + texel * vec2(-0.5, -0.5), 0.0).rgb, Brightness);
    float b = dot(textureLod(image, uv + texel * vec2(0.5, -0.5), 0.0).rgb, Brightness);
    float c = dot(textureLod(image, uv + texel * vec2(-0.5, 0.5), 0.0).rgb, Brightness);
    float d = dot(textureLod(image, uv + texel * vec2(0.5, 0.5), 0.0).rgb, Brightness);
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    float strength = length(along);
    along *= texel * clamp(strength * 12.0 - 0.4, 0.0, 0.62) / (strength + 1e-4);
    pixel = (textureLod(image, uv + along, 0.0) + textureLod(image, uv - along, 0.0)) * 0.5;
#else
    pixel = textureLod(image, uv, 0.0);
#endif

    vec3 color = mix(vec3(dot(pixel.rgb, Brightness)), pixel.rgb, grade.y);
    color = mix(color, color * color * (3.0 - 2.0 * color), grade.z);
    vec2 fromCentre = vUv - 0.5;
    float corner = dot(fromCentre, fromCentre) * 2.0;
    pixel.rgb = color * (1.0 - grade.x * corner * corner);
#endif
}
