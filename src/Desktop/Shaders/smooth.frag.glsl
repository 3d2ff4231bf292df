uniform sampler2D picture;
uniform vec2 size; // of the part of the picture that is in use

out vec4 result;

vec3 at(vec2 offset)
{
    return textureLod(picture, min(gl_FragCoord.xy + offset, size - 0.5) / vec2(textureSize(picture, 0)), 0.0).rgb;
}

float brightness(vec3 color)
{
    return dot(color, vec3(0.3, 0.5, 0.2));
}

// Finds which way an edge runs from the pixel's four corners, and blurs along it, never across it.
void main()
{
    float rising = brightness(at(vec2(0.5, 0.5))) - brightness(at(vec2(-0.5, -0.5)));
    float falling = brightness(at(vec2(0.5, -0.5))) - brightness(at(vec2(-0.5, 0.5)));
    vec2 along = vec2(falling - rising, falling + rising);
    float strength = length(along);
    along *= smoothstep(0.02, 0.08, strength) * 0.8 / max(strength, 1e-4);
    result = vec4((at(along) + at(-along)) * 0.5, 1.0);
}
