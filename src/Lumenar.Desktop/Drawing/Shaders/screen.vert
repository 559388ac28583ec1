out vec2 uv;

// One triangle that covers the viewport, just short of the far plane.
void main()
{
    uv = vec2(gl_VertexID == 1 ? 2.0 : 0.0, gl_VertexID == 2 ? 2.0 : 0.0);
    gl_Position = vec4(uv * 2.0 - 1.0, 0.999999, 1.0);
}
