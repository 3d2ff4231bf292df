#include frame.glsl
#include surface.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGloss;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 teamAndBone;
layout(location = 4) in vec2 uv;

#ifdef BONES
uniform mat4 pose[BONES];
#define model pose[int(teamAndBone.y)]
#else
uniform mat4 pose[1];
#define model pose[0]
#endif

out vec4 vColor;
#ifndef OUTLINE
out vec4 vPosition; // w: x across the track
out vec4 vNormal;   // w: gloss
#endif
#ifdef TEXTURED
out vec2 vUv;
#endif

void main()
{
    mat4 matrix = model;
    vec3 world = (matrix * vec4(position, 1.0)).xyz;
    vec3 normal = normalize(mat3(matrix) * normalAndGloss.xyz);

#ifdef BLENDED
    vColor = color * teamColor * tint;
#else
    vColor = color * mix(vec4(1.0), teamColor, teamAndBone.x) * tint;
#endif
    vColor.rgb = mix(vColor.rgb, vec3(0.5, 0.5, 0.56) * (0.55 + dot(vColor.rgb, vec3(0.3, 0.5, 0.2))), grayscale);

#ifdef OUTLINE
    // Pushed away from the eye, the hull shows around the model and not in every crease of it.
    world += normal * outlineWidth;
    world += normalize(world - eye.xyz) * outlineWidth * 4.5;
    vColor.rgb = mix(vColor.rgb * 0.3, vec3(0.12, 0.08, 0.33), 0.55);
#else
    vPosition = vec4(world, position.x);
    vNormal = vec4(normal, normalAndGloss.w);
#endif
#ifdef TEXTURED
    vUv = uv + uvOffset;
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
}
