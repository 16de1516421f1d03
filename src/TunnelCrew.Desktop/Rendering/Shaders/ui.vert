#version 330

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 pointAndTexel;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 borderColor;
layout(location = 4) in vec4 shape;
layout(location = 5) in vec2 style;

// The logical screen's width and height, and the reach of the glyph atlas.
uniform vec4 measures;

out vec2 point;
out vec2 texel;
out vec4 ink;
flat out vec4 borderInk;
flat out vec4 box;
flat out vec2 look;

void main()
{
    point = pointAndTexel.xy;
    texel = pointAndTexel.zw;
    ink = vec4(color.rgb * color.a, color.a);
    borderInk = vec4(borderColor.rgb * borderColor.a, borderColor.a);
    box = shape;
    look = style;
    gl_Position = vec4(2.0 * position.xy / measures.xy - position.z, 0.0, position.z);
}
