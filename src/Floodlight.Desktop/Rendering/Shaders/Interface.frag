// Colours are premultiplied, and lengths are pixels.
uniform sampler2D image;

in vec2 vUv;
in vec2 vFromCentre;
flat in vec4 vColor;
flat in vec2 vShineAndRadius;
flat in vec2 vStraight;

out vec4 result;

void main()
{
    result = vColor;
#ifdef TEXTURED
    result *= texture(image, vUv);
#endif
#ifdef ROUNDED
    result *= clamp(vShineAndRadius.y + 0.5 - length(max(abs(vFromCentre) - vStraight, 0.0)), 0.0, 1.0);
#endif
    result.rgb += vShineAndRadius.x * result.a;
}
