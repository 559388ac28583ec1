uniform sampler2D source;
uniform vec4 reach; // one pixel of the blur, in the source's texture coordinates; gain

in vec2 uv;

out vec4 result;

// A nine-pixel bell curve in five taps each way, each outer tap falling between two pixels. Both ways at once cost more taps than
// two passes would, but on a software rasteriser a pass of its own costs more than the taps.
const float along[5] = float[](-3.231, -1.385, 0.0, 1.385, 3.231);
const float weight[5] = float[](0.07, 0.316, 0.228, 0.316, 0.07);

vec3 tap(vec2 at)
{
#ifdef SHRINK
    // The source has four pixels to each of the blur's, so each tap is the average of the block around it.
    vec2 quarter = reach.xy * 0.25;
    return (texture(source, at - quarter).rgb + texture(source, at + quarter).rgb
        + texture(source, at + vec2(quarter.x, -quarter.y)).rgb + texture(source, at + vec2(-quarter.x, quarter.y)).rgb) * 0.25;
#else
    return texture(source, at).rgb;
#endif
}

void main()
{
    vec3 sum = vec3(0.0);
    for (int y = 0; y < 5; y++)
    {
        for (int x = 0; x < 5; x++)
            sum += tap(uv + vec2(along[x], along[y]) * reach.xy) * (weight[x] * weight[y]);
    }

    result = vec4(sum * reach.z, 0.0);
}
