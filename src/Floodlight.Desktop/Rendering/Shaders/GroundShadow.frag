// What the ground is multiplied by.
in vec3 vShadow;
out vec4 pixel;

void main() { pixel = vec4(mix(shadeOnGround, vec3(1.0), sunlightAt(vShadow)), 1.0); }
