#include frame.glsl

uniform sampler2D picture;
uniform vec2 scale; // from a pixel of the target to the picture's

out vec4 result;

// Each way, a pixel of the target covers parts of up to three of the picture's. Two filtered reads weigh each of them
// by how much of it is covered: the first takes the first pixel and a share of the middle one, the second the rest.
void readsAlong(float low, float factor, out vec2 at, out vec2 weight)
{
    // A little slack keeps a product that should be whole from falling just short of it.
    float first = floor(low + 1e-3);
    float high = low + factor;
    float firstCovered = min(high, first + 1.0) - low;
    float middleCovered = clamp(high - first - 1.0, 0.0, 1.0);
    float lastCovered = max(high - first - 2.0, 0.0);
    float share = middleCovered * firstCovered / (firstCovered + lastCovered);
    weight = vec2(firstCovered + share, middleCovered - share + lastCovered);
    at = vec2(first + 0.5 + share / weight.x, first + 1.5 + lastCovered / max(weight.y, 1e-6));
}

// The mean of all of the picture that this pixel covers: a filter that weighs each pixel by its position instead
// would stair-step an edge more, and leave a moving one to flicker.
vec4 covered()
{
    vec2 atX, atY, weightX, weightY;
    readsAlong(floor(gl_FragCoord.x) * scale.x, scale.x, atX, weightX);
    readsAlong(floor(gl_FragCoord.y) * scale.y, scale.y, atY, weightY);
    vec2 size = vec2(textureSize(picture, 0));
    vec4 sum = weightX.x * weightY.x * textureLod(picture, vec2(atX.x, atY.x) / size, 0.0)
        + weightX.y * weightY.x * textureLod(picture, vec2(atX.y, atY.x) / size, 0.0)
        + weightX.x * weightY.y * textureLod(picture, vec2(atX.x, atY.y) / size, 0.0)
        + weightX.y * weightY.y * textureLod(picture, vec2(atX.y, atY.y) / size, 0.0);
    return sum / (scale.x * scale.y);
}

// The picture is premultiplied and may leave the sky out, behind it and in its haze: the sky is smooth enough to be
// shaded at the target's size instead.
void main()
{
    vec4 world = covered();
    result = vec4(world.rgb + (1.0 - world.a) * skyAt(gl_FragCoord.xy * scale), 1.0);
}
