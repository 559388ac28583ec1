uniform vec4 rays[3];   // the view ray at the bottom-left corner, and its change across and up the picture
uniform vec4 colors[4]; // bottom, horizon, middle, top
uniform vec4 sun;       // direction; 1 / radius
uniform vec4 sunColor;
uniform vec4 shape;     // 1 / height of the gradient, stars

in vec2 uv;

out vec4 result;

float noise(vec2 at)
{
    vec3 p = fract(at.xyx * vec3(0.1031, 0.1173, 0.0973));
    p += dot(p, p.yzx + 31.7);
    return fract((p.x + p.y) * p.z);
}

void main()
{
    vec3 ray = normalize(rays[0].xyz + rays[1].xyz * uv.x + rays[2].xyz * uv.y);
    float height = ray.y * shape.x;
    float low = 1.0 - clamp(height * 2.2, 0.0, 1.0);
    vec3 color = mix(colors[2].rgb, colors[1].rgb, low * low);
    color = mix(color, colors[3].rgb, smoothstep(0.2, 1.0, height));
    color = mix(color, colors[0].rgb, clamp(-height * 2.5, 0.0, 1.0));

    vec2 field = vec2(ray.z + ray.x * 0.35, ray.y) * 70.0;
    float luck = noise(floor(field));
    vec2 offset = fract(field) - 0.2 - 0.6 * fract(luck * vec2(91.0, 517.0));
    float star = max(1.0 - dot(offset, offset) * 90.0, 0.0) * max(luck * 9.0 - 8.0, 0.0);
    color += star * shape.y * clamp(height * 2.0, 0.0, 1.0);

    float radii = length(ray - sun.xyz) * sun.w;
    float disc = clamp((1.0 - radii) * 30.0, 0.0, 1.0) * sunColor.a;
    color += sunColor.rgb * (sunColor.a * 0.55 / (1.0 + radii * radii * 0.16));
    color = mix(color, sunColor.rgb * 0.6 + 0.45, disc);

    // Dithering hides the steps of a slow gradient.
    result = vec4(color + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 160.0, disc * 0.35);
}
