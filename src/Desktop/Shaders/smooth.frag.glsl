uniform sampler2D picture;
uniform vec2 size; // of the part of the picture that is in use

out vec4 result;

vec3 at(vec2 offset)
{
    return textureLod(picture, min(gl_FragCoord.xy + offset, size - 0.5) / vec2(textureSize(picture, 0)), 0.0).rgb;
}

float brightness(ivec2 pixel, ivec2 last)
{
    return dot(texelFetch(picture, clamp(pixel, ivec2(0), last), 0).rgb, vec3(0.3, 0.5, 0.2));
}

// Finds which way an edge runs from the pixel's four corners, and blurs along it, never across it.
void main()
{
    // A corner's brightness is the mean of the four pixels that meet there. They are read one by one from the nine
    // about this pixel, which costs less than four filtered reads of four pixels each.
    ivec2 middle = ivec2(gl_FragCoord.xy);
    ivec2 last = ivec2(size) - 1;
    float bright[9];
    for (int i = 0; i < 9; i++)
        bright[i] = brightness(middle + ivec2(i % 3 - 1, i / 3 - 1), last);

    float aboveRight = bright[4] + bright[5] + bright[7] + bright[8];
    float belowLeft = bright[0] + bright[1] + bright[3] + bright[4];
    float belowRight = bright[1] + bright[2] + bright[4] + bright[5];
    float aboveLeft = bright[3] + bright[4] + bright[6] + bright[7];
    float rising = (aboveRight - belowLeft) * 0.25;
    float falling = (belowRight - aboveLeft) * 0.25;
    vec2 along = vec2(falling - rising, falling + rising);
    float strength = length(along);

    // Most of a picture is flat, and there the blur would only read the pixel itself twice.
    if (strength <= 0.02)
    {
        result = vec4(texelFetch(picture, middle, 0).rgb, 1.0);
        return;
    }
    along *= smoothstep(0.02, 0.08, strength) * 0.8 / strength;
    result = vec4((at(along) + at(-along)) * 0.5, 1.0);
}
