#version 330
// Draws the inside of a slightly swollen copy of the mesh, of which only the rim shows.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 3) in vec4 rowX;
layout(location = 4) in vec4 rowY;
layout(location = 5) in vec4 rowZ;
layout(location = 7) in vec4 glow;

uniform mat4 worldToClip;
uniform vec4 eye;  // where the camera is, and the usual outline's width at a depth of 1

// The copy is set back so that limbs are outlined, but not every button and eyebrow.
const float setBack = 0.12;

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 place = vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local));
    vec3 outwards = vec3(dot(rowX.xyz, normal), dot(rowY.xyz, normal), dot(rowZ.xyz, normal));
    outwards *= inversesqrt(dot(outwards, outwards) + 1e-20);

    vec3 sight = place - eye.xyz;
    float range = length(sight);
    place += outwards * (glow.w * eye.w * range);
    gl_Position = worldToClip * vec4(place + (place - eye.xyz) * (setBack / range), 1.0);
}
