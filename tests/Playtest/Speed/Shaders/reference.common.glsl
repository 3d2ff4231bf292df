#version 330 core
// The lit mesh shading as it stood when the yardstick was set, kept apart so that work on the game's own shaders
// cannot move the yardstick. Never change it: every ratio measured so far would change with it.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    vec4 eye;
    vec4 sun;
    vec4 skyAxis;
    vec4 skyTop;
    vec4 skyMiddle;
    vec4 skyHorizon;
    vec4 skyGround;
    vec4 distanceMist;
    vec4 heightMist;
};

uniform vec4 surface[6];
#define teamColor surface[0]
#define tint surface[1]
#define grayscale surface[3].w
#define wash surface[2]
