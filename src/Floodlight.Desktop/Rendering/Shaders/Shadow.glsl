// How much of the key light reaches a place in the shadow map.
uniform sampler2DShadow shadowMap;

float sunlightAt(vec3 place)
{
    place.z = min(place.z, 1.0);
#ifdef SOFT_SHADOWS
    vec3 step = vec3(0.55 / vec2(textureSize(shadowMap, 0)), 0.0);
    vec3 turned = vec3(step.x, -step.y, 0.0);
    float lit = 0.25 * (textureLod(shadowMap, place + step, 0.0) + textureLod(shadowMap, place - step, 0.0)
        + textureLod(shadowMap, place + turned, 0.0) + textureLod(shadowMap, place - turned, 0.0));
#else
    float lit = textureLod(shadowMap, place, 0.0);
#endif
    return mix(1.0, lit, shadowStrength);
}
