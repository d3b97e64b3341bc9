// The sheet's red is shirt, its green skin and its blue white cloth; what is left is hair and shade.
uniform sampler2D image;

in vec2 vUv;
flat in vec3 vShirt;
flat in vec3 vSkin;
flat in vec3 vLight;
flat in vec3 vHaze;

out vec4 pixel;

void main()
{
    vec4 parts = texture(image, vUv);
    if (parts.a < 0.15) discard;
    pixel = vec4(graded((vShirt * parts.r + vSkin * parts.g + vLight * parts.b) * 0.92 + vHaze * parts.a), parts.a);
}
