#version 330
in vec4 shaded;
in vec4 keyed;

out vec4 pixel;

void main()
{
    // Two soft bands, over a gentle slope that keeps neighbouring facets apart.
    vec3 bands = clamp(keyed.w * vec3(6.0, 8.0, 1.0) - vec3(0.0, 4.6, 0.0), 0.0, 1.0);
    pixel = vec4(shaded.rgb + keyed.rgb * dot(bands, vec3(0.62, 0.18, 0.26)), shaded.a);
}
