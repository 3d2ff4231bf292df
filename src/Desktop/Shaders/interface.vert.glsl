uniform mat4 toClip;

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float ink;

out vec2 vUv;
out vec4 vColor;
flat out float vInk;

void main()
{
    vUv = uv;
    vColor = color;
    vInk = ink;
    gl_Position = toClip * vec4(position, 1.0);
}
