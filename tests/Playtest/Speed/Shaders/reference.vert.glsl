// Follows reference.common.glsl.
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGloss;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 teamAndBone;

uniform mat4 pose[1];

out vec4 vColor;
out vec4 vPosition;
out vec4 vNormal;

void main()
{
    mat4 matrix = pose[0];
    vec3 world = (matrix * vec4(position, 1.0)).xyz;
    vec3 normal = normalize(mat3(matrix) * normalAndGloss.xyz);
    vColor = color * mix(vec4(1.0), teamColor, teamAndBone.x) * tint;
    vColor.rgb = mix(vColor.rgb, vec3(0.5, 0.5, 0.56) * (0.55 + dot(vColor.rgb, vec3(0.3, 0.5, 0.2))), grayscale);
    vPosition = vec4(world, position.x);
    vNormal = vec4(normal, normalAndGloss.w);
    gl_Position = viewProjection * vec4(world, 1.0);
}
