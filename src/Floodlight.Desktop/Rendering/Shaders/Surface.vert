layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 model;
uniform vec4 tint;
uniform vec4 uvTransform;
uniform vec4 pattern;
uniform vec4 finish; // emission, gloss

#ifdef SKINNED
layout(location = 4) in vec4 boneIndices;
layout(location = 5) in vec4 boneShares;
uniform mat4 bones[48];
#endif

#ifdef NET
uniform vec4 dentPlace; // centre, reach
uniform vec4 dentPush;  // movement at the centre, phase of the ripple
#endif

out vec2 vUv;
out vec4 vColor;
out vec3 vNormal;
out vec3 vToEye;
out vec3 vShadow;
out vec4 vHaze; // light added, share of the surface that is lost
out float vFog;
out vec2 vExtra;

void main()
{
#ifdef SKINNED
    mat4 toWorld = bones[int(boneIndices.x)] * boneShares.x + bones[int(boneIndices.y)] * boneShares.y
        + bones[int(boneIndices.z)] * boneShares.z + bones[int(boneIndices.w)] * boneShares.w;
#else
    mat4 toWorld = model;
#endif
    vec3 local = position;
    vec3 facing = normal;
    vUv = uv * uvTransform.xy + uvTransform.zw;
    vColor = color * tint;
    vExtra = uv;

#ifdef GROUND
    vExtra = uv * pattern.xy * 0.5 + vec2(0.0, 0.25);
#endif
#ifdef NET
    float away = distance(local, dentPlace.xyz) / dentPlace.w;
    local += dentPush.xyz * color.a * cos(dentPush.w - away * 1.5) / (1.0 + away * away);
    local += normal * color.a * 0.015 * sin(time * 1.3 + local.x * 1.1 + local.y);
    vColor.a = tint.a;
    facing = vec3(0.0, 1.0, 0.0);
#endif
#ifdef FLAG
    float wave = time * 5.0 - uv.x * 6.0 + uv.y * 2.0 + (local.x + local.z) * 0.2;
    local += normal * pattern.x * uv.x * sin(wave);
    facing.y += cos(wave) * 0.7;
#endif
#ifdef MARKING
    facing = vec3(0.0, 1.0, 0.0);
#endif

    vec3 world = (toWorld * vec4(local, 1.0)).xyz;
    vec3 toEye = eye - world;
    float range = length(toEye);

#ifdef MARKING
    // Widened by the ground that a pixel covers here, so that the fragment shader has room to smooth the edges.
    vec3 sideways = mat3(toWorld) * normal;
    vec3 along = normalize(vec3(sideways.z, 0.0, -sideways.x));
    float pixel = pixelAngle * range * length(cross(toEye, along)) / max(abs(toEye.y), 0.2);
    float offset = uv.x * (uv.y + min(pixel * 1.15, 3.0));
    world += sideways * offset;
    vExtra = vec2(offset, uv.y);
#endif

    gl_Position = viewProjection * vec4(world, 1.0);

#ifndef DEPTH_ONLY
    // The cofactors keep normals upright on an unevenly scaled object.
    mat3 m = mat3(toWorld);
    vec3 n = normalize(mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1])) * facing * determinant(m));
    vNormal = n;
    vToEye = toEye;
    vShadow = (worldToShadow * vec4(world + n * shadowTexel * 1.5, 1.0)).xyz;
    vFog = (gl_Position.w - fogStart) * fogRate;

#ifdef VERTEX_LIT
    vec3 light = indirectLight(n) + directLight(n);
    vColor.rgb = toDisplay(toLinear(vColor.rgb) * light + toLinear(finish.rgb));
    float fog = clamp(vFog, 0.0, fogLimit);
    vec3 view = toEye / range;
    float glint = pow(max(dot(normalize(view + toKey), n), 0.0), 24.0);
    float sheen = finish.a * pow(1.0 - max(dot(view, n), 0.0), 5.0) * 0.45;
    vHaze = vec4(fogColor * fog + (sqrt(skyLight) * sheen + keyColor * glint * finish.a * 0.15) * (1.0 - fog), fog + sheen * (1.0 - fog));
#endif
#endif
}
