#include frame.glsl

out vec4 result;

void main()
{
    result = vec4(skyAt(gl_FragCoord.xy), 1.0);
}
