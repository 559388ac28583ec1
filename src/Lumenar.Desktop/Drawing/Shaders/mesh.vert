layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 hullNormal;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 extra; // u, v, glow, bone

// Three rows for each placement. Space is the world's, moved so that the camera is at its origin.
#ifdef SKINNED
uniform vec4 placements[192];
#else
uniform vec4 placements[3];
#endif
uniform vec4 viewProjection[4];
uniform vec4 eye;       // forward; 1 when orthographic
uniform vec4 toLight;
uniform vec4 fogRange;  // start, 1 / length, mist top, 1 / mist depth
uniform vec4 finish;    // lit, rim, glow, fogged
uniform vec4 mapping;   // texture offset; outline width in clip space

out vec2 haze;
#ifndef OUTLINE
out vec4 paint;
out vec3 lighting;      // facing the light, rim, glow
#endif
#ifdef TEXTURED
out vec2 uv;
#endif

// Outlines keep their width up to this distance and thin out beyond it.
const float OutlineReach = 14.0;

vec3 unit(vec3 v)
{
    return v * inversesqrt(max(dot(v, v), 1e-30));
}

void main()
{
#ifdef SKINNED
    int first = int(extra.w) * 3;
#else
    const int first = 0;
#endif
    vec4 x = placements[first], y = placements[first + 1], z = placements[first + 2];
    vec3 place = vec4(position, 1.0) * mat3x4(x, y, z);
    mat3 turn = mat3(cross(y.xyz, z.xyz), cross(z.xyz, x.xyz), cross(x.xyz, y.xyz));
    float handedness = dot(x.xyz, turn[0]) < 0.0 ? -1.0 : 1.0;
    vec3 hull = unit(hullNormal * turn) * handedness;

    mat4 project = mat4(viewProjection[0], viewProjection[1], viewProjection[2], viewProjection[3]);
    gl_Position = project * vec4(place, 1.0);
    haze = vec2((dot(place, eye.xyz) - fogRange.x) * fogRange.y, (fogRange.z - place.y) * fogRange.w) * finish.w;

#ifdef OUTLINE
    vec3 outward = unit(vec3((project * vec4(hull, 0.0)).xy / mapping.zw, 0.0));

    // A light has no dark edge.
    outward *= step(extra.z, 0.9);
    gl_Position.xy += outward.xy * mapping.zw * min(gl_Position.w, mix(OutlineReach, gl_Position.w, 0.3));
#else
    vec3 facet = unit(normal * turn) * handedness;
    vec3 toEye = -mix(unit(place), eye.xyz, eye.w);
#ifdef TWO_SIDED
    facet *= dot(facet, toEye) < 0.0 ? -1.0 : 1.0;
#endif
    float facing = dot(facet, toLight.xyz);
    float glow = clamp(extra.z + finish.z, 0.0, 1.0);

    // The rim follows the rounded shape, so that it is a thin edge and not a whole facet, and it favours the side away from the light.
    vec3 rounded = unit(facet + hull);
    float rim = (1.0 - abs(dot(rounded, toEye))) * (0.9 + 0.22 * rounded.y - 0.3 * dot(rounded, toLight.xyz * vec3(1.0, 0.0, 1.0)));

    // A little continuous shading keeps neighbouring facets of one band apart.
    paint = vec4(color.rgb * (1.0 + (0.13 * facing + 0.06 * facet.y - 0.08) * finish.x * (1.0 - 0.5 * glow)), color.a);
    lighting = vec3(facing, rim, glow);
#endif
#ifdef TEXTURED
    uv = extra.xy + mapping.xy;
    uv.y = 1.0 - uv.y;
#endif
}
