layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec3 extra; // u, v, glow

uniform vec4 viewProjection[4];

out vec4 paint;
out vec3 detail;

void main()
{
    gl_Position = mat4(viewProjection[0], viewProjection[1], viewProjection[2], viewProjection[3]) * vec4(position, 1.0);
    paint = color;
    detail = extra;
}
