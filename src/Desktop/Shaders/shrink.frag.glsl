#include frame.glsl

uniform sampler2D picture;
uniform vec2 scale; // from a pixel of the target to the picture's

out vec4 result;

// The picture is premultiplied and holds no sky, which is smooth enough to be shaded at the target's size instead.
void main()
{
    vec2 at = gl_FragCoord.xy * scale;
    vec4 world = textureLod(picture, at / vec2(textureSize(picture, 0)), 0.0);
    result = vec4(world.rgb + (1.0 - world.a) * skyAt(at), 1.0);
}
