#version 330

const float Turn = 6.2831853;

// Slightly favours the larger of two stored sizes, or small icons turn to mush.
const float Sharpening = -0.4;

uniform sampler2D picture;
uniform vec4 measures;

in vec2 point;
in vec2 texel;
in vec4 ink;
flat in vec4 borderInk;
flat in vec4 box;
flat in vec2 look;

out vec4 result;

// How much of a pixel lies inside an edge that is so far away.
float cover(float depth, float blur)
{
    return clamp(depth / blur + 0.5, 0.0, 1.0);
}

float depthInBox()
{
    vec2 beyond = abs(point) - box.xy + box.z;
    return box.z - length(max(beyond, 0.0)) - min(max(beyond.x, beyond.y), 0.0);
}

void main()
{
    vec2 across = dFdx(point);
    vec2 up = dFdy(point);
    float pixel = sqrt(0.5 * (dot(across, across) + dot(up, up)));

#if defined(SHAPE)
    float depth = depthInBox();
    float shown = cover(depth, max(look.x, pixel));
    shown = look.x > 0.0 ? smoothstep(0.0, 1.0, shown) : shown;
    result = box.w > 0.0 ? mix(borderInk * shown, ink, cover(depth - box.w, max(look.x, pixel))) : ink * shown;
#elif defined(SPRITE)
    result = ink * texture(picture, texel, Sharpening);
#elif defined(GLYPH)
    float depth = (2.0 * textureLod(picture, texel, 0.0).r - 1.0) * measures.z;
    result = ink * cover(depth + look.x, pixel);
#endif

#if defined(SWEPT)
    result *= cover((look.y - fract(atan(point.x, point.y) / Turn)) * Turn * length(point), pixel);
#endif
}
