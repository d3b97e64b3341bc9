layout(location = 0) in vec4 placeAndUv;
layout(location = 1) in vec4 color;
layout(location = 2) in vec2 shineAndRadius;
layout(location = 3) in vec4 fromCentreAndStraight;

out vec2 vUv;
out vec2 vFromCentre;
flat out vec4 vColor;
flat out vec2 vShineAndRadius;
flat out vec2 vStraight;

void main()
{
    vUv = placeAndUv.zw;
    vFromCentre = fromCentreAndStraight.xy;
    vColor = color;
    vShineAndRadius = shineAndRadius;
    vStraight = fromCentreAndStraight.zw;
    gl_Position = vec4(placeAndUv.xy, 0.0, 1.0);
}
