// Rectangles without a mesh, each as its least and greatest corner: on the ground (x and z), or on the screen (0 to 1).
uniform vec4 patches[96];

out vec2 vUv;
out vec3 vShadow;

const int Corners[6] = int[](0, 1, 2, 2, 1, 3);
const float AboveMarkings = 0.012;

void main()
{
    int corner = Corners[gl_VertexID % 6];
    vec4 area = patches[gl_VertexID / 6];
    vUv = mix(area.xy, area.zw, vec2(corner & 1, corner >> 1));
#ifdef GROUND
    gl_Position = viewProjection * vec4(vUv.x, AboveMarkings, vUv.y, 1.0);
    vShadow = (worldToShadow * vec4(vUv.x, 0.0, vUv.y, 1.0)).xyz;
#else
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
#endif
}
