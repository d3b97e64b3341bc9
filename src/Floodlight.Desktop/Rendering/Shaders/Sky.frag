uniform sampler2D image; // alpha is cloud
uniform mat4 model;      // from the screen to a direction
uniform vec4 zenith;     // alpha: how bright the stars are
uniform vec4 horizon;
uniform vec4 cloud;

in vec2 vUv;
out vec4 pixel;

void main()
{
    vec3 direction = normalize(mat3(model) * vec3(vUv * 2.0 - 1.0, 1.0));
    float height = max(direction.y, 0.0);
    float low = 1.0 - height;
    vec3 color = mix(zenith.rgb, horizon.rgb, low * low * low * low);
    color += keyColor * 0.22 * pow(max(dot(direction, toKey), 0.0), 12.0) * (1.0 - zenith.a);

    vec3 cell = floor(direction * 70.0);
    float chance = fract(sin(dot(cell, vec3(12.99, 78.23, 37.71))) * 4375.85);
    float star = max(1.0 - length(fract(direction * 70.0) - 0.5) * 7.0, 0.0);
    color += zenith.a * star * chance * chance * 2.0 * min(height * 5.0, 1.0);

    vec4 cover = texture(image, direction.xz / (height + 0.18) * 0.16 + time * 0.002) * cloud.a * min(height * 9.0, 1.0);
    pixel = vec4(graded(min(color * (1.0 - cover.a) + cloud.rgb * cover.rgb, 1.0)), 1.0);
}
