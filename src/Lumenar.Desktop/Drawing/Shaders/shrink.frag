uniform sampler2D source;
uniform vec4 reach; // one source pixel; 1 to keep only what glows; gain

in vec2 uv;

out vec4 result;

vec3 tap(float x, float y)
{
    vec4 texel = texture(source, uv + reach.xy * vec2(x, y));
    return texel.rgb * mix(1.0, texel.a, reach.z);
}

void main()
{
    result = vec4((tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) * 0.25 * reach.w, 0.0);
}
