// Each spectator is a card that turns to the camera. All four corners arrive at the seat.
layout(location = 0) in vec3 seat;
layout(location = 1) in vec3 traits; // skin tone, timing, light
layout(location = 2) in vec2 corner; // 2 x column of the sheet + 0 or 1, 0 at the top or 1
layout(location = 3) in vec4 shirt;  // alpha is stature

uniform mat4 model;
uniform vec4 tint;
uniform vec4 uvTransform; // xy: one cell of the sheet
uniform vec4 pattern;

out vec2 vUv;
flat out vec3 vShirt;
flat out vec3 vSkin;
flat out vec3 vLight;
flat out vec3 vHaze;

const vec2 Size = vec2(1.0, 1.5);

void main()
{
    float timing = traits.y;
    float mood = fract(time * 0.035 + timing * 7.0);
    float beat = time * (6.0 + timing * 3.0) + timing * 40.0;
    float roused = smoothstep(0.0, 0.15, pattern.x * 1.1 - fract(timing * 13.0));
    float cheering = max(roused, step(0.955, mood));

    // Rows of the sheet: watching, clapping, and two of cheering.
    float pose = cheering > 0.5 ? 2.0 + step(0.0, sin(beat * 0.5)) : step(0.7, mood) * step(0.0, sin(beat * 1.4) + 0.5);
    float lift = cheering * 0.2 + roused * 0.26 * abs(sin(beat * 0.6)) + 0.02 * sin(beat * 0.3);

    // With arms down the figure fills only the middle of its cell, and the rest need not be drawn.
    float column = floor(corner.x * 0.5);
    vec2 place = vec2(corner.x - column * 2.0 - 0.5, corner.y);
    if (pose < 2.0) place = vec2(place.x * 0.72, mix(0.25, 1.0, place.y));

    vec3 world = (model * vec4(seat, 1.0)).xyz;
    vec3 right = normalize(vec3(world.z - eye.z, 0.0, eye.x - world.x));
    float sway = (1.0 - place.y) * (0.035 + 0.05 * cheering) * sin(beat * 0.25);
    world += (right * (place.x * Size.x + sway) + vec3(0.0, (1.0 - place.y) * Size.y + lift, 0.0)) * shirt.a;
    gl_Position = viewProjection * vec4(world, 1.0);
    vUv = (vec2(column + 0.5, pose) + place) * uvTransform.xy;

    float fog = clamp((gl_Position.w - fogStart) * fogRate, 0.0, fogLimit);
    vLight = toDisplay((skyLight * 1.15 + keyColor * 0.45) * traits.z * traits.z) * tint.rgb * (1.0 - fog);
    vShirt = shirt.rgb * vLight;
    vSkin = mix(vec3(0.97, 0.78, 0.65), vec3(0.42, 0.27, 0.18), traits.x) * vLight;
    vHaze = fogColor * fog + vec3(0.1, 0.08, 0.08) * vLight;
}
