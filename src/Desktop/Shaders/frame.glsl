// What is the same for all that one camera draws. FrameUniforms.cs lays it out.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    vec4 eye;          // w: seconds
    vec4 sun;          // w: 0 where distance brings no haze
    vec4 skyAxis;      // height over the horizon = dot(xy, pixel) + z
    vec4 skyTop;       // w: how quickly it is reached
    vec4 skyMiddle;
    vec4 skyHorizon;
    vec4 skyGround;    // w: how quickly it is reached
    vec4 distanceMist;
    vec4 heightMist;
};

vec3 skyAt(vec2 pixel)
{
    float height = dot(skyAxis.xy, pixel) + skyAxis.z;
    float up = height * skyTop.w;
    vec3 color = mix(skyHorizon.rgb, skyMiddle.rgb, smoothstep(0.0, 0.13, up));
    color = mix(color, skyTop.rgb, smoothstep(0.08, 0.3, up));
    return mix(color, skyGround.rgb, smoothstep(0.0, 0.42, -height * skyGround.w));
}
