uniform sampler2D source;
uniform sampler2D halos;    // the tight halo, and the wide one beside it
uniform vec4 reach;         // one source pixel
uniform vec4 amount;        // bloom, blur, vignette, wide halo
uniform vec4 tightHalo;     // scale; farthest corner
uniform vec4 wideHalo;      // scale; offset
uniform vec4 wideHaloClamp; // nearest corner; farthest corner

in vec2 uv;

out vec4 result;

vec4 tap(vec2 pixels)
{
    return texture(source, uv + pixels * reach.xy);
}

// One pixel's brightness; past the edge of the picture, the edge's.
float brightnessAt(ivec2 at, ivec2 last)
{
    return dot(texelFetch(source, clamp(at, ivec2(0), last), 0).rgb, vec3(0.3, 0.55, 0.15));
}

// Finds the run of an edge from the brightness of the four diagonal neighbours, and averages along it. Fetching single pixels
// is cheaper than filtering.
vec4 smoothed()
{
    ivec2 last = textureSize(source, 0) - 1;
    ivec2 at = ivec2(uv / reach.xy);
    float a = brightnessAt(at + ivec2(-1, -1), last), b = brightnessAt(at + ivec2(1, -1), last);
    float c = brightnessAt(at + ivec2(-1, 1), last), d = brightnessAt(at + ivec2(1, 1), last);
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.04), -2.5, 2.5) * 0.36;
    return (tap(along) + tap(-along)) * 0.5;
}

void main()
{
    vec4 scene = smoothed();
    // Each halo is clamped to its own part of the texture, so that neither bleeds into the other.
    vec3 soft = texture(halos, min(uv * tightHalo.xy, tightHalo.zw)).rgb
        + texture(halos, clamp(uv * wideHalo.xy + wideHalo.zw, wideHaloClamp.xy, wideHaloClamp.zw)).rgb * amount.w;
    vec3 color = mix(scene.rgb, soft, amount.y);

    // A light takes little of its own halo, or it would burn out and lose its hue.
    color += soft * amount.x * (1.0 - 0.6 * color) * (1.0 - 0.75 * scene.a);

    vec2 fromCentre = uv * 2.0 - 1.0;
    float corner = dot(fromCentre, fromCentre) * 0.5;
    result = vec4(color * (1.0 - amount.z * corner * corner * vec3(1.25, 1.3, 1.05)), 1.0);
}
