#version 330
out vec4 pixel;

void main()
{
    pixel = vec4(0.11, 0.08, 0.15, 1.0);
}
