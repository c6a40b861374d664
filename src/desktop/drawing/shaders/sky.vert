out vec3 vDirection;

// One triangle that covers the screen at the far plane. The pose takes a corner of the screen to its ray.
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    vDirection = mat3(uPose) * vec3(corner, 1.0);
    gl_Position = vec4(corner, 1.0, 1.0);
}
