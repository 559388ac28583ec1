uniform vec4 lightColor;
uniform vec4 shadeColor;
uniform vec4 rimColor;
uniform vec4 fogColor;
uniform vec4 finish;    // lit, rim, glow, fogged
uniform vec4 tint;
#ifdef TINTED
uniform vec4 tintScale; // the part of the tint up to 1, which darkens
uniform vec4 tintWhite; // how far the tint goes beyond 1, towards white
#endif
#ifndef OPAQUE
uniform vec4 blending;  // one of: opaque, alpha, additive
#endif

in vec2 haze;
#ifndef OUTLINE
in vec4 paint;
in vec3 lighting;
#endif
#ifdef TEXTURED
in vec2 uv;
uniform sampler2D picture;
#endif

// In an opaque or additive result, alpha is the glow that the bloom pass picks up.
out vec4 result;

float edge(float at, float value)
{
    return clamp((value - at) * 24.0 + 0.5, 0.0, 1.0);
}

void main()
{
    vec2 clearness = 1.0 - clamp(haze, 0.0, 1.0);
    float fog = 1.0 - (1.0 - (1.0 - clearness.x * clearness.x) * fogColor.a) * clearness.y;
#ifdef OUTLINE
    result = vec4(mix(tint.rgb, fogColor.rgb, fog), tint.a * blending.y);
#else
    vec4 base = paint;
#ifdef TEXTURED
    base *= texture(picture, uv);
#endif
    float glow = lighting.z;
    float band = 0.55 * edge(0.06, lighting.x) + 0.45 * edge(0.48, lighting.x);
    float lit = finish.x * (1.0 - min(glow * 1.5, 1.0));
    vec3 color = base.rgb * mix(vec3(1.0 + 0.12 * glow), mix(shadeColor.rgb, lightColor.rgb, band), lit);
    color += rimColor.rgb * (0.3 + 0.5 * base.rgb) * (edge(0.57, lighting.y) * finish.y * lit);
#ifdef TINTED
    color = mix(color * tintScale.rgb, vec3(1.0), tintWhite.rgb);
#endif

    // Lights pierce the fog.
    fog *= 1.0 - 0.55 * glow;
    glow *= 1.0 - fog;
    vec3 solid = mix(color, fogColor.rgb, fog);
#ifdef OPAQUE
    result = vec4(solid, glow);
#else
    float cover = base.a * tint.a;
    result = vec4(mix(solid, color * (cover * (1.0 - fog)), blending.z), dot(blending.xyz, vec3(glow, cover, glow * cover)));
#endif
#endif
}
