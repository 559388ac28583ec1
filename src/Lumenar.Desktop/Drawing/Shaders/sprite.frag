uniform sampler2D atlas; // red: shading; green: white-hot core; alpha: cover
uniform vec4 blending;   // one of: opaque, alpha, additive

in vec4 paint;
in vec3 detail;

out vec4 result;

void main()
{
    vec4 texel = texture(atlas, detail.xy);
    float cover = texel.a * paint.a;
    vec3 color = mix(paint.rgb * texel.r, vec3(max(paint.r, max(paint.g, paint.b))), texel.g * blending.z * paint.a);
    result = mix(vec4(color, cover), vec4(color, detail.z) * cover, blending.z);
}
