#version 330
// All that can be is worked out per vertex: without a graphics card, pixels are what costs.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 rowX;
layout(location = 4) in vec4 rowY;
layout(location = 5) in vec4 rowZ;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec4 glow;

uniform mat4 worldToClip;
uniform vec4 towardsKey;
uniform vec4 key;
uniform vec4 fill;
uniform vec4 bounce;

out vec4 shaded;  // the colour in the shade, and the opacity
out vec4 keyed;   // what the key light can add to it, and how squarely it falls

void main()
{
    vec4 local = vec4(position, 1.0);
    gl_Position = worldToClip * vec4(dot(rowX, local), dot(rowY, local), dot(rowZ, local), 1.0);

    // Dividing by the squared scale keeps a normal upright on a stretched mesh.
    vec3 slanted = normal / (rowX.xyz * rowX.xyz + rowY.xyz * rowY.xyz + rowZ.xyz * rowZ.xyz + 1e-10);
    vec3 facing = vec3(dot(rowX.xyz, slanted), dot(rowY.xyz, slanted), dot(rowZ.xyz, slanted));
    facing *= inversesqrt(dot(facing, facing) + 1e-20);
    float takesLight = step(0.01, dot(normal, normal));

    vec4 paint = color * tint;
    vec3 ambient = mix(vec3(1.0), mix(bounce.rgb, fill.rgb, facing.y * 0.5 + 0.5), takesLight);
    // A flash takes the paint's place rather than adding to it, so that red shows on orange and shapes survive white.
    float flash = max(glow.r, max(glow.g, glow.b));
    float flashed = 0.85 * min(flash, 1.0);
    vec3 inShade = mix(paint.rgb * ambient, glow.rgb / max(flash, 1e-4), flashed);

    shaded = vec4(inShade, paint.a);
    keyed = vec4(paint.rgb * key.rgb * (takesLight * (1.0 - flashed)), dot(facing, towardsKey.xyz));
}
