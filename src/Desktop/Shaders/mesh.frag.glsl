#include frame.glsl
#include surface.glsl

in vec4 vColor;
in vec4 vPosition;
in vec4 vNormal;
#ifdef TEXTURED
in vec2 vUv;
uniform sampler2D picture;
#endif
out vec4 result;

// Stripes of half-width `width` about the middle of each unit, smoothed over a pixel.
float band(float x, float width)
{
    // A smoothstep between equal edges is undefined, and x is constant across a roof.
    float edge = max(fwidth(x), 1e-4);
    return 1.0 - smoothstep(width - edge, width + edge, abs(fract(x) - 0.5));
}

// Shade is violet, never grey.
vec3 sunlight(vec3 color, vec3 normal)
{
    float facing = dot(normal, sun.xyz);
    vec3 shade = color * mix(color, vec3(1.0), 0.62) * vec3(0.76, 0.68, 0.88);
    return mix(shade, color * (0.88 + 0.18 * facing) + 0.015 * facing, smoothstep(0.0, 0.45, facing));
}

vec3 shine(vec3 normal, vec3 toEye, float gloss)
{
    float spot = max(dot(normal, normalize(sun.xyz + toEye)), 0.0);
    float spot4 = spot * spot * spot * spot;
    float rim = smoothstep(0.45, 0.9, 1.0 - dot(normal, toEye)) * (0.1 + 0.13 * max(normal.y, 0.0));
    return vec3(0.65, 0.85, 1.0) * rim + (smoothstep(0.972, 0.99, spot) * 0.36 + spot4 * spot4 * spot4 * 0.12) * gloss;
}

float windows(vec3 at, vec3 normal, float gloss)
{
    float along = abs(normal.x) > 0.7 ? at.z : at.x;
    float isWall = step(abs(normal.y), 0.1) * step(0.9, max(abs(normal.x), abs(normal.z))) * step(0.5, gloss);
    return band(along / 1.5, 0.27) * band(at.y / 2.2, 0.28) * isWall;
}

float ripples(vec2 at, float seconds)
{
    float bend = sin(at.x * 1.3 + seconds * 1.7) * 0.11 + sin(at.x * 0.5 - at.y * 0.4 - seconds) * 0.2;
    float crest = 0.1 * sin(at.x * 0.9 + at.y * 1.1 + seconds * 1.3) + 0.02;
    return band(at.y * 0.35 + bend + seconds * 0.3, crest) * 0.8 + band(at.y * 0.13 - bend, 0.25) * 0.16;
}

void main()
{
    vec3 at = vPosition.xyz;
    vec3 toEye = eye.xyz - at;
    float range = length(toEye);
    vec3 color = vColor.rgb;
#ifdef CLEAR
    // All of this draw lies nearer than the haze begins.
    float haze = 0.0;
#else
    float haze = smoothstep(40.0, 300.0, range) * sun.w;
#endif

#ifdef BLENDED
    vec4 paint = vec4(mix(color, wash.rgb, wash.a), 1.0);
  #ifdef TEXTURED
    paint *= texture(picture, vUv);
  #endif
    paint *= vColor.a * (1.0 - haze) * clamp(range / softDepth, 0.0, 1.0);
    result = vec4(paint.rgb, paint.a * coverage);
#else
  #ifdef TEXTURED
    vec4 texel = texture(picture, vUv);
    color *= texel.rgb + (1.0 - texel.a);
  #endif

  #if defined(LIT)
    vec3 normal = normalize(vNormal.xyz);
    vec3 lit = sunlight(color, normal) + shine(normal, toEye / range, max(vNormal.w, 0.0));
    color = mix(mix(lit, color, max(-vNormal.w, 0.0)), wash.rgb, wash.a);
  #elif defined(UNLIT)
    color = mix(color, wash.rgb, wash.a);
  #elif defined(TRACK)
    float across = abs(vPosition.w);
    color = mix(color, color * patternColor, band((at.z + across * 0.55) / 5.0, 0.25));
    color *= mix(vec3(1.0), vec3(0.92, 0.78, 0.76), smoothstep(3.75, 4.5, across));
  #elif defined(WATER)
    color = mix(color, patternColor, ripples(at.xz, eye.w));
  #else
    vec3 normal = normalize(vNormal.xyz);
    #ifdef CITY
    color = mix(color, vec3(0.92, 0.98, 1.0), windows(at, normal, vNormal.w) * 0.5);
    #endif
    color = mix(sunlight(color, normal), color, max(-vNormal.w, 0.0));
    float far = smoothstep(10.0, 200.0, range);
    float high = smoothstep(-40.0, -6.0, at.y);
    color = mix(color, heightMist.rgb, (1.0 - high) * heightMist.a * 0.6);
    color = mix(color, distanceMist.rgb, far * distanceMist.a * 0.45);
    haze = 1.0 - (1.0 - far) * high * 0.9;
  #endif
  #if defined(CLEAR)
    result = vec4(color, 1.0);
  #elif defined(SKY_LEFT_OUT)
    // Premultiplied: the sky that the haze lets through is added where the picture is shrunk.
    result = vec4(color * (1.0 - haze), 1.0 - haze);
  #else
    result = vec4(mix(color, skyAt(gl_FragCoord.xy), haze), 1.0);
  #endif
#endif
}
