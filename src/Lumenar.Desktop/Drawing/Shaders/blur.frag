uniform sampler2D source;
uniform vec4 reach; // one pixel along the blur

in vec2 uv;

out vec4 result;

// A nine-pixel bell curve in five taps, each outer tap falling between two pixels.
void main()
{
    vec2 near = reach.xy * 1.385, far = reach.xy * 3.231;
    result = texture(source, uv) * 0.228
        + (texture(source, uv - near) + texture(source, uv + near)) * 0.316
        + (texture(source, uv - far) + texture(source, uv + far)) * 0.07;
}
