#include frame.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float grayscale;

out vec4 vColor;
out vec3 vUvAndGray;

void main()
{
    vColor = color;
    vUvAndGray = vec3(uv, grayscale);
    gl_Position = viewProjection * vec4(position, 1.0);
}
