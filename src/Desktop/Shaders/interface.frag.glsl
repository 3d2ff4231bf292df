uniform sampler2D picture;
uniform sampler2D glyphs;

// The distances from a glyph's edge, in ems, that a field's 0 and 1 stand for.
uniform vec2 fieldRange;
uniform float sheetEms;

in vec2 vUv;
in vec4 vColor;

// -2 for a solid colour, -1 for a picture, else how far a glyph is grown.
flat in float vInk;
out vec4 result;

void main()
{
    result = vColor;
#ifdef PICTURES
    vec4 texel = texture(picture, vUv);
    if (vInk == -1.0)
        result *= texel;
#endif
#ifdef GLYPHS
    float outside = mix(fieldRange.x, fieldRange.y, texture(glyphs, vUv).r);
    float pixel = sheetEms * 0.5 * (length(dFdx(vUv)) + length(dFdy(vUv)));

    // The edge of tiny text is softer than the field is wide, and must still fade to nothing within it.
    float soft = min(pixel, 2.0 * (fieldRange.x - vInk));
    if (vInk >= 0.0)
        result *= clamp(0.5 + (vInk - outside) / soft, 0.0, 1.0);
#endif
}
