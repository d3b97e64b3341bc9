// Post-processing. Each surface grades itself, which spares a pass over the whole picture.
vec3 graded(vec3 color)
{
    vec2 fromCentre = gl_FragCoord.xy * grade.xy - 0.5;
    float corner = dot(fromCentre, fromCentre) * 2.0;
    return color * (1.0 + grade.w * (color * (3.0 - 2.0 * color) - 1.0)) * (1.0 - grade.z * corner * corner);
}
